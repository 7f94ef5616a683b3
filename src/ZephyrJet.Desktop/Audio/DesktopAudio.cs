using System;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using static Raylib_cs.Raylib;

namespace ZephyrJet.Desktop.Audio;

/// <summary>
/// The audio device and the game's synthesized sound on it. Without a device (or with --no-audio)
/// the game plays silently: no sound call reaches raylib unless <see cref="Ready"/>, and the
/// world keeps its silent output. A device that fails while the sound is being set up is logged
/// once and closed, and the game plays on silently. <see cref="Attach"/> hands the world its sound.
/// </summary>
internal sealed class DesktopAudio : IDisposable
{
    private readonly RaylibAudioOut? output;
    private World? attached;

    private DesktopAudio(RaylibAudioOut? output)
    {
        this.output = output;
    }

    public bool Ready => output != null;

    public static DesktopAudio Open(bool wanted, Log log)
    {
        if (!wanted)
        {
            return new DesktopAudio(null);
        }

        InitAudioDevice();
        if (!IsAudioDeviceReady())
        {
            log.Warning("Audio device unavailable; playing silently.");
            return new DesktopAudio(null);
        }

        try
        {
            return new DesktopAudio(new RaylibAudioOut(log));
        }
        catch (Exception ex)
        {
            log.Warning($"Audio could not be set up ({ex.GetType().Name}: {ex.Message}); playing silently.");
            CloseAudioDevice();
            return new DesktopAudio(null);
        }
    }

    /// <summary>Makes this the world's sound output (the music already asked for starts here); silent without a device.</summary>
    public void Attach(World world)
    {
        if (output != null)
        {
            world.Audio().Output = output;
            attached = world;
        }
    }

    public void Dispose()
    {
        if (output == null)
        {
            return;
        }

        if (attached != null && attached.Audio().Output == output)
        {
            attached.Audio().Output = null!;
        }

        output.Dispose();
        CloseAudioDevice();
    }
}
