namespace ZephyrJet.Desktop.Audio;

/// <summary>
/// Notices a device that has stopped taking sound (unplugged, or its server gone): music is
/// playing, yet the stream has asked for nothing for <see cref="Frames"/> frames in a row. It
/// says so once per run; the game plays on silently either way.
/// </summary>
internal sealed class StallWatch
{
    /// <summary>About ten seconds of frames: a refill is due every few frames while a device plays.</summary>
    public const int Frames = 600;

    private int quiet;
    private bool told;

    /// <summary>Counts one frame; true on the one frame the stall should be logged.</summary>
    public bool Stalled(bool refilled, bool musicSounding)
    {
        quiet = refilled || !musicSounding ? 0 : quiet + 1;
        if (quiet < Frames || told)
        {
            return false;
        }

        told = true;
        return true;
    }
}
