namespace ZephyrJet.Desktop.Loops;

/// <summary>Why a run stopped.</summary>
public enum RunEnd
{
    /// <summary>The --frames count was reached.</summary>
    FrameLimit,

    /// <summary>The game asked to quit.</summary>
    QuitRequested,

    /// <summary>An autoplay run reached its end.</summary>
    RunOver,

    /// <summary>The player closed the window.</summary>
    WindowClosed,

    /// <summary>A stop signal: Ctrl+C or Ctrl+\ at the terminal, SIGTERM, SIGHUP.</summary>
    Interrupted,

    /// <summary>The --screenshot was saved.</summary>
    ScreenshotSaved,

    /// <summary>The --screenshot could not be written.</summary>
    ScreenshotFailed,

    /// <summary>The connection to the display broke (the window killed from outside, the X server gone).</summary>
    DisplayLost,

    /// <summary>--bench-startup saw the first frame of a stage and printed the start-up phases.</summary>
    StartupMeasured,

    /// <summary>--bench-frames or --bench-input had its figures and printed them.</summary>
    BenchMeasured,
}

/// <summary>How a run ended and how many frames it played.</summary>
internal readonly record struct RunResult(RunEnd End, int Frames);
