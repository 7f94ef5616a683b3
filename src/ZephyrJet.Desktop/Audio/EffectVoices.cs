using System;
using ZephyrJet.Art.Audio;

namespace ZephyrJet.Desktop.Audio;

/// <summary>
/// Decides which voice of a clip an effect plays on, and how loud. Asking for the same clip again
/// in one frame starts nothing new (fifty hits in a frame would only sum into one loud crack): it
/// lifts the voice already started to the loudest volume asked. A clip never sounds on more than
/// its voices; a new one takes a silent voice when there is one and otherwise cuts the oldest,
/// or, for a clip that holds (a beam asked for every frame while it fires), waits for one to end.
/// Each voice sounding already turns the newcomer down a little, so a burst stays a burst.
/// </summary>
internal sealed class EffectVoices
{
    private readonly IVoiceBank bank;
    private readonly VoiceLimit[] limits;
    private readonly long[][] startedAt;
    private readonly long[] lastFrame;
    private readonly int[] lastVoice;
    private readonly float[] lastVolume;
    private readonly float[] lastDuck;
    private long frame = 1;
    private long starts;

    public EffectVoices(IVoiceBank bank, VoiceLimit[] limits)
    {
        this.bank = bank;
        this.limits = (VoiceLimit[])limits.Clone();
        startedAt = new long[limits.Length][];
        for (int c = 0; c < limits.Length; c++)
        {
            startedAt[c] = new long[limits[c].Voices];
        }

        lastFrame = new long[limits.Length];
        lastVoice = new int[limits.Length];
        lastVolume = new float[limits.Length];
        lastDuck = new float[limits.Length];
    }

    /// <summary>How much each voice of a clip already sounding turns a new one down.</summary>
    public static float Duck(int sounding) => 1f / MathF.Sqrt(1f + (0.5f * sounding));

    public void Play(int clip, float volume, float pitch, float pan)
    {
        if (lastFrame[clip] == frame)
        {
            if (volume > lastVolume[clip])
            {
                lastVolume[clip] = volume;
                bank.SetVolume(clip, lastVoice[clip], volume * lastDuck[clip]);
            }

            return;
        }

        long[] started = startedAt[clip];
        int voice = -1, oldest = 0, sounding = 0;
        for (int v = 0; v < limits[clip].Voices; v++)
        {
            if (bank.IsPlaying(clip, v))
            {
                sounding++;
                if (started[v] < started[oldest])
                {
                    oldest = v;
                }
            }
            else if (voice < 0)
            {
                voice = v;
            }
        }

        if (voice < 0)
        {
            if (!limits[clip].Cuts)
            {
                return;
            }

            voice = oldest;
            sounding--;
        }

        float duck = Duck(sounding);
        started[voice] = ++starts;
        lastFrame[clip] = frame;
        lastVoice[clip] = voice;
        lastVolume[clip] = volume;
        lastDuck[clip] = duck;
        bank.Start(clip, voice, volume * duck, pitch, pan);
    }

    /// <summary>Marks the start of a new frame: the next request for any clip starts a voice again.</summary>
    public void NextFrame() => frame++;
}
