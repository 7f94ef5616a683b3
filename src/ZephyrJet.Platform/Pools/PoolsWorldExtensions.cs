/*
 * Fetches a world's shared or named pools through GetSystem, as in world.NamedPools().Get(name).
 */
namespace ZephyrJet.Platform.Pools;

public static class PoolsWorldExtensions
{
    public static SharedPool SharedPool(this World world) => world.GetSystem<SharedPool>();

    public static NamedPools NamedPools(this World world) => world.GetSystem<NamedPools>();
}
