/*
 * Extension methods that ask the given world for a rendering system by type; nothing is cached
 * here, so each world answers for itself.
 */
namespace ZephyrJet.Platform;

/// <summary>Short ways to the world's rendering facilities.</summary>
public static class RenderingAccessors
{
    public static Visibility Visibility(this World world) => world.GetSystem<Visibility>();

    public static ParticleSimulation Particles(this World world) => world.GetSystem<ParticleSimulation>();

    public static Shadows Shadows(this World world) => world.GetSystem<Shadows>();

    public static Graphics Graphics(this World world) => world.GetSystem<Graphics>();
}
