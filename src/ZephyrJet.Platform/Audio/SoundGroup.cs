using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform.Audio;

/// <summary>
/// A named sound with its variations. An entry exists as soon as a name is used (muted early
/// or listed in a bus) and becomes playable when the game registers its clips.
/// </summary>
internal sealed class SoundGroup
{
    internal SoundGroup(string name)
    {
        Name = name;
    }

    internal string Name { get; }

    internal string[] Clips { get; set; } = Array.Empty<string>();

    internal bool Registered => Clips.Length > 0;

    internal bool Muted { get; set; }

    /// <summary>The buses that list this group.</summary>
    internal List<SoundBus> Buses { get; } = new();

    internal bool Silenced
    {
        get
        {
            if (Muted)
            {
                return true;
            }

            for (int i = 0; i < Buses.Count; i++)
            {
                if (Buses[i].Muted)
                {
                    return true;
                }
            }

            return false;
        }
    }
}
