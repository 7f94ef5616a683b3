using System;
using System.Linq;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Testing;

namespace ZephyrJet.Platform.Tests.Audio;

/// <summary>
/// A world whose audio manager records into a <see cref="RecordingAudioOut"/>, with the game's
/// kind of setup: effect groups on the bus "FX" ("MineTick" also on "Hazards"), the button
/// group on no bus, and three music clips.
/// </summary>
internal sealed class AudioRig : IDisposable
{
    public static readonly (string Group, string Clip)[] Groups = { ("laser", "laser"), ("boom", "boom"), ("MineTick", "tick"), ("button", "click") };

    public AudioRig()
    {
        Tw = new TestWorld();
        Audio = Tw.World.Audio();
        Audio.Output = Out;
        foreach ((string group, string clip) in Groups)
        {
            Audio.RegisterGroup(group, clip);
        }

        Audio.RegisterBus("FX", "laser", "boom", "MineTick");
        Audio.RegisterBus("Hazards", "MineTick");
        Audio.RegisterPlaylistClips("UIBGM", "stage1", "boss1");
    }

    public TestWorld Tw { get; }

    public AudioManager Audio { get; }

    public RecordingAudioOut Out { get; } = new();

    /// <summary>Plays every group once and names the clips that were heard.</summary>
    public string[] Audible()
    {
        Out.Clear();
        foreach ((string group, _) in Groups)
        {
            Audio.PlaySound(group);
        }

        return Out.Calls.Select(c => c.Clip!).ToArray();
    }

    public int Warnings(string text) => Tw.Log.Recent().Count(l => l.Level == LogLevel.Warning && l.Text == text);

    public void Dispose() => Tw.Dispose();
}
