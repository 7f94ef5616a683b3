using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using ZephyrJet.Game;
using ZephyrJet.Platform;

namespace ZephyrJet.Desktop.Window;

/// <summary>
/// How long the window took to come up, each moment in seconds since the process started
/// (--bench-startup prints them): the window open, the sound ready, the first frame's art on the
/// GPU, the first frame on screen, all the art on the GPU, the menu active, the first frame of a stage.
/// </summary>
internal sealed class StartupPhases
{
    public const string WindowOpen = "window open";
    public const string SoundReady = "sound ready";
    public const string ArtReady = "first art ready";
    public const string ArtUploaded = "all art uploaded";
    public const string FirstFrame = "first frame";
    public const string MenuActive = "menu active";
    public const string FirstStageFrame = "first stage frame";

    private readonly DateTime processStart;
    private readonly List<(string Phase, double Seconds)> marks = new();
    private bool menuSeen;
    private bool artSeen;

    public StartupPhases()
    {
        using Process self = Process.GetCurrentProcess();
        processStart = self.StartTime.ToUniversalTime();
    }

    /// <summary>True once the first stage frame is on screen.</summary>
    public bool StageShown { get; private set; }

    public IReadOnlyList<(string Phase, double Seconds)> Marks => marks;

    public void Mark(string phase) => marks.Add((phase, (DateTime.UtcNow - processStart).TotalSeconds));

    /// <summary>Called after a frame is shown: notes the first frame, the frame after which all the art was up, the menu's and a stage's.</summary>
    public void Shown(int frame, World world, bool artUploaded)
    {
        if (StageShown)
        {
            return;
        }

        if (frame == 1)
        {
            Mark(FirstFrame);
        }

        if (artUploaded && !artSeen)
        {
            artSeen = true;
            Mark(ArtUploaded);
        }

        string scene = world.Scenes.ActiveScene.name;
        if (!menuSeen && scene == StageNames.Menu)
        {
            menuSeen = true;
            Mark(MenuActive);
        }
        else if (scene.StartsWith(StageNames.LevelPrefix, StringComparison.Ordinal))
        {
            StageShown = true;
            Mark(FirstStageFrame);
        }
    }

    public void WriteTo(TextWriter output)
    {
        output.WriteLine("start-up (seconds since the process started):");
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {"process start",-18} {0.0,7:0.000}"));
        foreach ((string phase, double seconds) in marks)
        {
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {phase,-18} {seconds,7:0.000}"));
        }
    }
}
