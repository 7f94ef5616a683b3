namespace ZephyrJet.Platform.Services;

/// <summary>The world's app bridge; a recording one until the host sets the system's.</summary>
public sealed class AppBridge : IWorldSystem<AppBridge>
{
    private AppBridge()
    {
    }

    public IAppBridge Bridge { get; set; } = new RecordingAppBridge();

    public static AppBridge Create(World world) => new();
}

public static class AppBridgeAccess
{
    public static AppBridge AppBridge(this World world) => world.GetSystem<AppBridge>();
}
