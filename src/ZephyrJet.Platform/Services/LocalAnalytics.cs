namespace ZephyrJet.Platform.Services;

/// <summary>Local analytics: event lines in the game's log, nothing sent anywhere.</summary>
public sealed class LocalAnalytics : IAnalyticsSdk
{
    public const string SessionStartedMessage = "Analytics: session started";
    public const string EventPrefix = "Analytics: ";

    private readonly Log log;

    public LocalAnalytics(Log log)
    {
        this.log = log;
    }

    public AnalyticsLogLevel LogLevel { get; set; } = AnalyticsLogLevel.Warning;

    public bool IsStarted { get; private set; }

    /// <summary>Whether both keys were given; the keys themselves are not kept.</summary>
    public bool HasKeys { get; private set; }

    public void StartSession(string iosApiKey, string androidApiKey)
    {
        IsStarted = true;
        HasKeys = !string.IsNullOrEmpty(iosApiKey) && !string.IsNullOrEmpty(androidApiKey);
        if (LogLevel >= AnalyticsLogLevel.Info)
        {
            log.Info(SessionStartedMessage);
        }
    }

    public void LogEvent(string name)
    {
        if (IsStarted && LogLevel >= AnalyticsLogLevel.Info)
        {
            log.Info(EventPrefix + name);
        }
    }
}
