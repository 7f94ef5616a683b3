/*
 * Reaches a world's game variables through GetSystem, created on first use.
 */
namespace ZephyrJet.Platform.Damage;

public static class DamageWorldExtensions
{
    public static GameVariables Variables(this World world) => world.GetSystem<GameVariables>();
}
