using ZephyrJet.Platform;
using ZephyrJet.Platform.Services;

namespace ZephyrJet.Game;

/// <summary>Starts analytics reporting when it is created, with the keys from the settings (never logged).</summary>
public sealed class AnalyticsInit : Component
{
    public string _iosApiKey = AdsSettings.Default.IosApiKey;

    public string _androidApiKey = AdsSettings.Default.AndroidApiKey;

    /// <summary>Logs <paramref name="message"/> as an error, with its context, when the condition is false.</summary>
    public void Assert(bool condition, string message, object? context)
    {
        if (!condition)
        {
            World.Log.Error(context == null ? message : message + " (" + context + ")");
        }
    }

    /// <summary>Kept for the analytics kit's callers; it checks nothing.</summary>
    public void AssertNotNull(object? target, string message, object? context)
    {
    }

    protected override void Awake()
    {
        IAnalyticsSdk sdk = World.Analytics().Sdk;
        sdk.LogLevel = AnalyticsLogLevel.Verbose;
        sdk.StartSession(_iosApiKey, _androidApiKey);
    }
}
