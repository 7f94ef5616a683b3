using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform.Audio;

/// <summary>
/// The game's sound: named sound groups (each with variations picked by the cosmetic random
/// source), buses that mute sets of groups, and the music playlist. It belongs to the world,
/// so it lives across scene loads. Unknown names are logged once each and otherwise ignored.
/// Each frame it advances the music fade in real time and lets the output refill its streams.
/// </summary>
public sealed partial class AudioManager : IWorldSystem<AudioManager>, ITweenStep
{
    private static readonly NullAudioOut Silence = new();

    private readonly World world;
    private readonly Dictionary<string, SoundGroup> groups = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SoundBus> buses = new(StringComparer.Ordinal);
    private readonly HashSet<string> warnedGroups = new(StringComparer.Ordinal);
    private readonly HashSet<string> warnedBuses = new(StringComparer.Ordinal);
    private IAudioOut output = Silence;
    private float masterVolume = 1f;
    private float effectsVolume = 1f;

    private AudioManager(World world)
    {
        this.world = world;
    }

    public static AudioManager Create(World world) => new(world);

    /// <summary>Where sound goes; silent until the host sets its backend. A playing clip moves over.</summary>
    public IAudioOut Output
    {
        get => output;
        set
        {
            IAudioOut next = value ?? Silence;
            if (next == output)
            {
                return;
            }

            if (CurrentClip != null)
            {
                output.StopMusic();
            }

            output = next;
            if (CurrentClip != null)
            {
                SendMusic(CurrentClip);
            }
        }
    }

    /// <summary>Scales every sound and the music, 0..1.</summary>
    public float MasterVolume
    {
        get => masterVolume;
        set
        {
            masterVolume = Mathf.Clamp01(value);
            PushMusicVolume();
        }
    }

    /// <summary>Scales every sound effect, 0..1.</summary>
    public float EffectsVolume
    {
        get => effectsVolume;
        set => effectsVolume = Mathf.Clamp01(value);
    }

    /// <summary>Defines (or redefines) a sound group and its variations.</summary>
    public void RegisterGroup(string name, params string[] clipNames)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (clipNames.Length == 0 || Array.Exists(clipNames, string.IsNullOrEmpty))
        {
            throw new ArgumentException($"Sound group \"{name}\" needs at least one clip, and no empty clip names.", nameof(clipNames));
        }

        Group(name).Clips = (string[])clipNames.Clone();
    }

    /// <summary>Defines (or redefines) a bus: the groups it mutes together.</summary>
    public void RegisterBus(string name, params string[] groupNames)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        SoundBus bus = Bus(name);
        foreach (SoundGroup old in bus.Groups)
        {
            old.Buses.Remove(bus);
        }

        var members = new SoundGroup[groupNames.Length];
        for (int i = 0; i < groupNames.Length; i++)
        {
            ArgumentException.ThrowIfNullOrEmpty(groupNames[i], nameof(groupNames));
            members[i] = Group(groupNames[i]);
            members[i].Buses.Add(bus);
        }

        bus.Groups = members;
        bus.Registered = true;
    }

    /// <summary>Plays one variation of a group unless the group or one of its buses is muted.</summary>
    public void PlaySound(string group, float volume = 1f, float pitch = 1f)
    {
        if (!groups.TryGetValue(group ?? string.Empty, out SoundGroup? g) || !g.Registered)
        {
            WarnOnce(warnedGroups, group, "sound group");
            return;
        }

        float mixed = Mathf.Clamp01(volume * effectsVolume * masterVolume);
        if (g.Silenced || mixed <= 0f)
        {
            return;
        }

        string[] clips = g.Clips;
        string clip = clips.Length == 1 ? clips[0] : clips[world.CosmeticRandom.Range(0, clips.Length)];
        output.PlayEffect(clip, mixed, pitch, 0f);
    }

    /// <summary>Mutes one group; the switch is kept even for a group registered later.</summary>
    public void MuteGroup(string group) => SetGroupMuted(group, true);

    public void UnmuteGroup(string group) => SetGroupMuted(group, false);

    /// <summary>Whether the group is silent: muted itself or through one of its buses.</summary>
    public bool IsGroupMuted(string group) => groups.TryGetValue(group ?? string.Empty, out SoundGroup? g) && g.Silenced;

    /// <summary>Mutes every group of the bus; the switch is kept even for a bus registered later.</summary>
    public void MuteBus(string bus) => SetBusMuted(bus, true);

    public void UnmuteBus(string bus) => SetBusMuted(bus, false);

    /// <summary>Advances the music fade in real time, so it runs while the game is paused.</summary>
    public void TweenStep(float scaledDelta, float unscaledDelta)
    {
        AdvanceFade(unscaledDelta);
        output.Update();
    }

    private void SetGroupMuted(string group, bool muted)
    {
        if (string.IsNullOrEmpty(group))
        {
            WarnOnce(warnedGroups, group, "sound group");
            return;
        }

        SoundGroup g = Group(group);
        if (!g.Registered)
        {
            WarnOnce(warnedGroups, group, "sound group");
        }

        g.Muted = muted;
    }

    private void SetBusMuted(string bus, bool muted)
    {
        if (string.IsNullOrEmpty(bus))
        {
            WarnOnce(warnedBuses, bus, "bus");
            return;
        }

        SoundBus b = Bus(bus);
        if (!b.Registered)
        {
            WarnOnce(warnedBuses, bus, "bus");
        }

        b.Muted = muted;
    }

    private SoundGroup Group(string name)
    {
        if (!groups.TryGetValue(name, out SoundGroup? g))
        {
            g = new SoundGroup(name);
            groups.Add(name, g);
        }

        return g;
    }

    private SoundBus Bus(string name)
    {
        if (!buses.TryGetValue(name, out SoundBus? b))
        {
            b = new SoundBus(name);
            buses.Add(name, b);
        }

        return b;
    }

    private void WarnOnce(HashSet<string> warned, string? name, string what)
    {
        name ??= string.Empty;
        if (warned.Add(name))
        {
            world.Log.Warning($"Audio: unknown {what} \"{name}\".");
        }
    }
}
