using System;

namespace ZephyrJet.Platform.Audio;

/// <summary>A named set of sound groups that is muted and unmuted as one (the effects switch).</summary>
internal sealed class SoundBus
{
    internal SoundBus(string name)
    {
        Name = name;
    }

    internal string Name { get; }

    internal SoundGroup[] Groups { get; set; } = Array.Empty<SoundGroup>();

    internal bool Registered { get; set; }

    internal bool Muted { get; set; }
}
