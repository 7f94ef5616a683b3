namespace ZephyrJet.Game;

/// <summary>The values each option steps through on the options page, and how they read there.</summary>
public static class OptionChoices
{
    /// <summary>A volume button's step, in per cent.</summary>
    public const int VolumeStep = 10;

    /// <summary>The share of a full shake that the low setting keeps.</summary>
    public const float LowShake = 0.35f;

    public const int Uncapped = -1;

    /// <summary>The frame-rate caps in the order the page steps through them; 0 follows the display.</summary>
    public static readonly int[] FrameCaps = { 0, 60, 120, 144, Uncapped };

    public static float ShakeScale(ShakeLevel level) => level switch
    {
        ShakeLevel.Off => 0f,
        ShakeLevel.Low => LowShake,
        _ => 1f,
    };

    public static string ShakeText(ShakeLevel level) => level switch
    {
        ShakeLevel.Off => "OFF",
        ShakeLevel.Low => "LOW",
        _ => "FULL",
    };

    public static string FrameCapText(int cap) => cap switch
    {
        0 => "VSYNC",
        Uncapped => "UNCAPPED",
        _ => cap.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    /// <summary>The cap after <paramref name="cap"/>; an unknown one goes back to the first.</summary>
    public static int NextFrameCap(int cap) => FrameCaps[(System.Array.IndexOf(FrameCaps, cap) + 1) % FrameCaps.Length];
}
