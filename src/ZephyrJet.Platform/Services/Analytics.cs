/*
 * Keeps a world's analytics SDK behind a settable property, filled at construction with a
 * LocalAnalytics on the world's log, so Sdk starts non-null.
 */
namespace ZephyrJet.Platform.Services;

/// <summary>The world's analytics service.</summary>
public sealed class Analytics : IWorldSystem<Analytics>
{
    private Analytics(World world)
    {
        Sdk = new LocalAnalytics(world.Log);
    }

    public IAnalyticsSdk Sdk { get; set; }

    public static Analytics Create(World world) => new(world);
}

public static class AnalyticsAccess
{
    public static Analytics Analytics(this World world) => world.GetSystem<Analytics>();
}
