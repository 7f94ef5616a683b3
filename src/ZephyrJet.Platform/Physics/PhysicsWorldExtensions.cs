namespace ZephyrJet.Platform;

public static class PhysicsWorldExtensions
{
    /// <summary>The world's physics: bodies, colliders, layers, contacts and queries.</summary>
    public static PhysicsWorld Physics(this World world) => world.GetSystem<PhysicsWorld>();
}
