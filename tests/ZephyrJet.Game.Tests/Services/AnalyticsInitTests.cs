/*
 * Tests that adding AnalyticsInit to a world starts the analytics session with the keys from the
 * settings, keeps those keys out of the log, and that its Assert logs an error only for a failed
 * condition. KeyedAnalytics records the session's keys and level for inspection, while the other
 * tests use the world's own SDK and read the log.
 */
using ZephyrJet.Platform;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Services;

public sealed class AnalyticsInitTests
{
    [Fact]
    public void CreatedItStartsAVerboseSessionWithTheSettingsKeysAndNeverLogsThem()
    {
        using var tw = new TestWorld();
        var sdk = new KeyedAnalytics();
        // The recorder must be in place before the component is added, because adding it already
        // starts the session.
        tw.World.Analytics().Sdk = sdk;

        tw.Add<AnalyticsInit>("analytics");

        Assert.Equal(AnalyticsLogLevel.Verbose, sdk.LogLevel);
        Assert.Equal((AdsSettings.Default.IosApiKey, AdsSettings.Default.AndroidApiKey), sdk.Keys);
        Assert.DoesNotContain(tw.Log.Recent(), l => l.Text.Contains(AdsSettings.Default.IosApiKey, System.StringComparison.Ordinal)
            || l.Text.Contains(AdsSettings.Default.AndroidApiKey, System.StringComparison.Ordinal));
    }

    [Fact]
    public void TheLocalSessionWritesEventLinesWithoutTheKeys()
    {
        using var tw = new TestWorld();

        tw.Add<AnalyticsInit>("analytics");
        tw.World.Analytics().Sdk.LogEvent("stage won");

        Assert.True(tw.Log.Contains(LocalAnalytics.SessionStartedMessage));
        Assert.True(tw.Log.Contains("Analytics: stage won"));
        Assert.DoesNotContain(tw.Log.Recent(), l => l.Text.Contains(AdsSettings.Default.IosApiKey, System.StringComparison.Ordinal));
    }

    /// <summary>
    /// A null in the last column means no error line at all; a context is appended to the message
    /// in parentheses.
    /// </summary>
    [Theory]
    [InlineData(true, null, null)]
    [InlineData(false, null, "no shadow")]
    [InlineData(false, "fighter", "no shadow (fighter)")]
    public void AssertLogsItsMessageAsAnErrorOnlyWhenTheConditionFails(bool condition, string? context, string? logged)
    {
        using var tw = new TestWorld();
        AnalyticsInit init = tw.Add<AnalyticsInit>("analytics");

        init.Assert(condition, "no shadow", context);

        Assert.Equal(logged, FindError(tw.Log));
    }

    /// <summary>
    /// Returns the text of the first error among the recent lines, or null if there is none, so an
    /// error logged during setup would also be picked up.
    /// </summary>
    private static string? FindError(Log log)
    {
        foreach ((LogLevel level, string text) in log.Recent())
        {
            if (level == LogLevel.Error)
            {
                return text;
            }
        }

        return null;
    }

    private sealed class KeyedAnalytics : IAnalyticsSdk
    {
        public AnalyticsLogLevel LogLevel { get; set; }

        public bool IsStarted { get; private set; }

        public (string Ios, string Android) Keys { get; private set; }

        public void StartSession(string iosApiKey, string androidApiKey)
        {
            IsStarted = true;
            Keys = (iosApiKey, androidApiKey);
        }

        /// <summary>
        /// Writes nothing, so this recorder adds no lines of its own to the log under test.
        /// </summary>
        public void LogEvent(string name)
        {
        }
    }
}
