using System;
using ZephyrJet.Platform;
using static Raylib_cs.Raylib;

namespace ZephyrJet.Desktop.Audio;

/// <summary>
/// The audio device. Without one (or with --no-audio) the game plays silently: no sound call
/// reaches raylib unless <see cref="Ready"/>. The synthesized sound backend attaches here.
/// </summary>
internal sealed class DesktopAudio : IDisposable
{
    private DesktopAudio(bool ready)
    {
        Ready = ready;
    }

    public bool Ready { get; }

    public static DesktopAudio Open(bool wanted, Log log)
    {
        if (!wanted)
        {
            return new DesktopAudio(false);
        }

        InitAudioDevice();
        if (IsAudioDeviceReady())
        {
            return new DesktopAudio(true);
        }

        log.Warning("Audio device unavailable; playing silently.");
        return new DesktopAudio(false);
    }

    public void Dispose()
    {
        if (Ready)
        {
            CloseAudioDevice();
        }
    }
}
