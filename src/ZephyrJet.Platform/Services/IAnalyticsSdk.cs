namespace ZephyrJet.Platform.Services;

public enum AnalyticsLogLevel
{
    None = 0,
    Error = 1,
    Warning = 2,
    Info = 3,
    Verbose = 4,
}

/// <summary>The analytics service: a log level, and a session started with the platforms' keys.</summary>
public interface IAnalyticsSdk
{
    AnalyticsLogLevel LogLevel { get; set; }

    bool IsStarted { get; }

    /// <summary>Starts reporting. The keys are settings and never appear in any log.</summary>
    void StartSession(string iosApiKey, string androidApiKey);

    void LogEvent(string name);
}
