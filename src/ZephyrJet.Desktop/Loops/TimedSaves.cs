using ZephyrJet.Platform.Persistence;

namespace ZephyrJet.Desktop.Loops;

/// <summary>
/// The host's own save point: every <see cref="IntervalSeconds"/> of play the store is asked to
/// save, so a crash or a lost display never costs more than that of the counters that change with
/// every kill (the store writes only when something changed).
/// </summary>
internal sealed class TimedSaves(IIntStore store)
{
    public const double IntervalSeconds = 30;

    private double sinceSave;

    /// <summary>Counts a frame's real seconds and saves when the interval is up.</summary>
    public void Played(float seconds)
    {
        sinceSave += seconds;
        if (sinceSave >= IntervalSeconds)
        {
            Save();
        }
    }

    /// <summary>A save point now (focus lost); the interval starts again.</summary>
    public void Save()
    {
        sinceSave = 0;
        store.Save();
    }
}
