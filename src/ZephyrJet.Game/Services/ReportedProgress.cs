using System.Collections.Generic;
using ZephyrJet.Platform.Persistence;

namespace ZephyrJet.Game;

/// <summary>
/// How much of a counter each incremental achievement has already been given, so a report sends
/// only what the counter gained since the last increment the service accepted. The accepted
/// figure lives in the settings store (one key per achievement, "reported" + counter key + "." +
/// index); steps sent and not yet answered are held in memory so that two quick reports never
/// send the same kills twice.
/// </summary>
internal sealed class ReportedProgress
{
    public const string KeyPrefix = "reported";

    private readonly Dictionary<string, int> unanswered = new();

    /// <summary>The store keys of a counter's achievements, in table order.</summary>
    public static string[] Keys(string counterKey, int count)
    {
        var keys = new string[count];
        for (int i = 0; i < count; i++)
        {
            keys[i] = KeyPrefix + counterKey + "." + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        return keys;
    }

    /// <summary>Steps of <paramref name="total"/> not yet accepted nor on their way; marks them as on their way.</summary>
    public int Take(IIntStore store, string key, int total)
    {
        int pending = unanswered.GetValueOrDefault(key);
        int gained = total - store.GetInt(key) - pending;
        if (gained <= 0)
        {
            return 0;
        }

        unanswered[key] = pending + gained;
        return gained;
    }

    /// <summary>The service answered a report of <paramref name="steps"/>: accepted steps are kept, refused ones go out again next time.</summary>
    public void Answered(IIntStore store, string key, int steps, bool accepted)
    {
        unanswered[key] = unanswered.GetValueOrDefault(key) - steps;
        if (accepted)
        {
            store.SetInt(key, store.GetInt(key) + steps);
            store.Save();
        }
    }
}
