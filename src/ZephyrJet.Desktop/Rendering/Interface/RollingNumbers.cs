using System;
using System.Collections.Generic;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Desktop.Rendering.Interface;

/// <summary>
/// Counting labels (<see cref="UILabel.counting"/>, set by the HUD and result panel builders) count
/// up to a new, larger number over a moment instead of jumping; a smaller value (a reset) shows at
/// once, and so does a label's first value and any text that is not a whole number. Every other
/// label shows its text as it is. The shown digits are written into a buffer, never a new string.
/// </summary>
internal sealed class RollingNumbers
{
    /// <summary>How fast a shown number closes on its target: the fraction of the gap left after one second.</summary>
    public const double GapLeftAfterOneSecond = 0.0005;

    private const int MaxDigits = 15;

    private readonly Dictionary<UIWidget, long> shown = new();
    private readonly char[] digits = new char[MaxDigits + 1];

    /// <summary>Forgets every label (a new scene has new labels).</summary>
    public void Clear() => shown.Clear();

    /// <summary>The text to draw for a label this frame: the counting number for a counting label's number, the text itself otherwise.</summary>
    public ReadOnlySpan<char> Show(UIWidget widget, string text, bool counting, float seconds)
    {
        if (!counting || !IsCount(text) || !long.TryParse(text, out long target))
        {
            return text;
        }

        if (!shown.TryGetValue(widget, out long value) || target <= value)
        {
            shown[widget] = target;
            return text;
        }

        value = Step(value, target, seconds);
        shown[widget] = value;
        value.TryFormat(digits, out int written, default, System.Globalization.CultureInfo.InvariantCulture);
        return digits.AsSpan(0, written);
    }

    /// <summary>The next shown value: most of the gap closed by an exponential ease, at least one step.</summary>
    public static long Step(long value, long target, float seconds)
    {
        double left = Math.Pow(GapLeftAfterOneSecond, Math.Max(seconds, 0f));
        long next = target - (long)Math.Floor((target - value) * left);
        return Math.Clamp(next, value + 1, target);
    }

    private static bool IsCount(string text)
    {
        if (text.Length == 0 || text.Length > MaxDigits)
        {
            return false;
        }

        foreach (char c in text)
        {
            if (c < '0' || c > '9')
            {
                return false;
            }
        }

        return true;
    }
}
