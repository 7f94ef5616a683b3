using ZephyrJet.Desktop.Loops;

namespace ZephyrJet.Desktop.Window;

/// <summary>
/// When the --screenshot is taken: at the frame given by --at-frame, or, without one, on the run's
/// last frame (an autoplay run ending on its win or lose panel).
/// </summary>
internal readonly record struct ScreenshotMoment(string? Path, int? AtFrame)
{
    /// <summary>Whether the picture of frame <paramref name="frame"/> is the one to save, given why the run stops after it (null: it goes on).</summary>
    public bool IsDue(int frame, RunEnd? end) => Path != null && (AtFrame is int at ? frame == at : end != null);

    /// <summary>A shot at a set frame ends the run; one on the last frame keeps the run's own ending.</summary>
    public bool EndsRun => Path != null && AtFrame != null;
}
