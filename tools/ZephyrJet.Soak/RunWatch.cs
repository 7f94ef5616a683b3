using System;
using ZephyrJet.Game;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;

namespace ZephyrJet.Soak;

/// <summary>
/// Watches one world as it plays: every warning and error it logs, an exception out of a frame,
/// and a soft-lock, which is play going on with neither the scene nor the score changing for
/// <see cref="SoftLockSeconds"/> of game time. A driver that walks the menus also counts the page
/// it sees changing as progress (a page tree is not a lock, however long a random walk stays in it).
/// </summary>
internal sealed class RunWatch(Findings findings, string label, double softLockSeconds) : ILogSink
{
    public const double FrameSeconds = 1.0 / 60.0;

    /// <summary>
    /// Warnings the game gives on purpose for what a player did, not for a fault: this build has
    /// no games service, so every sign-in the player asks for fails, and says so.
    /// </summary>
    private static readonly string[] Expected = [GamesLogin.SignInFailedMessage];

    private string scene = string.Empty;
    private int score = int.MinValue;
    private string view = string.Empty;
    private double sinceChange;

    public double SoftLockSeconds { get; } = softLockSeconds;

    public int Frames { get; private set; }

    /// <summary>Expected warnings seen (not findings).</summary>
    public int ExpectedWarnings { get; private set; }

    public bool Failed { get; private set; }

    public void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Info)
        {
            return;
        }

        if (level == LogLevel.Warning && System.Array.IndexOf(Expected, text) >= 0)
        {
            ExpectedWarnings++;
            return;
        }

        findings.Add($"{label}: {level}: {text}");
    }

    /// <summary>Plays one frame; false once the world threw or soft-locked (the run must stop).</summary>
    /// <param name="nowView">What the driver sees of the interface (the reachable buttons), or empty.</param>
    public bool Tick(World world, string nowView = "")
    {
        try
        {
            world.Tick((float)FrameSeconds);
        }
        catch (Exception ex)
        {
            findings.Add($"{label}: exception in frame {Frames + 1} (scene \"{world.Scenes.ActiveScene.name}\"): {ex}");
            Failed = true;
            return false;
        }

        Frames++;
        string nowScene = world.Scenes.ActiveScene.name;
        int nowScore = world.Variables().Get(GameController.ScoreVariable).Value;
        if (nowScene != scene || nowScore != score || nowView != view)
        {
            scene = nowScene;
            score = nowScore;
            view = nowView;
            sinceChange = 0;
            return true;
        }

        sinceChange += FrameSeconds;
        if (sinceChange < SoftLockSeconds)
        {
            return true;
        }

        findings.Add($"{label}: soft-lock: nothing changed for {SoftLockSeconds / 60:0.#} minutes of game time in scene \"{scene}\" at score {score} (frame {Frames})");
        Failed = true;
        return false;
    }
}
