namespace ZephyrJet.Platform.Shots;

public static class ShotWorldExtensions
{
    /// <summary>The world's flying pattern bullets.</summary>
    public static PatternBulletSystem PatternBullets(this World world) => world.GetSystem<PatternBulletSystem>();

    /// <summary>The lock-on patterns' target rule and fallback.</summary>
    public static ShotTargeting ShotTargeting(this World world) => world.GetSystem<ShotTargeting>();
}
