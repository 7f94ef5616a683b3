using System;
using ZephyrJet.Art.Audio.Synthesis;

namespace ZephyrJet.Art.Audio.Music;

/// <summary>
/// One sounding note or drum hit: its instrument, pitch, loudness and age. Voices live in a fixed
/// pool and are reused, so playing music makes no garbage. Every voice ends at zero: notes on
/// their release, drums on a short fade at the end of their length; nothing starts with a step.
/// </summary>
internal struct Voice
{
    private const float Dt = 1f / WaveShape.SampleRate;

    /// <summary>The rise at the start of a drum hit, in seconds: sharp, but no step from silence.</summary>
    private const float DrumAttack = 0.001f;

    /// <summary>The fade at the end of a drum hit, in seconds.</summary>
    private const float DrumTail = 0.02f;

    public bool Active;
    public Timbre Timbre;
    public Drum Drum;
    public bool IsDrum;
    public float Frequency;
    public float Velocity;
    public float Held;
    public float Age;
    public float Pan;

    /// <summary>How much of the voice goes to the echo.</summary>
    public float Send;
    private double phase;
    private double phase2;
    private Envelope shape;
    private float length;
    private float fast;
    private float fastFactor;
    private float slow;
    private float slowFactor;
    private int samplesPlayed;
    private LowPass filter;
    private HighPass bright;
    private NoiseSource noise;

    public static Voice Note(NoteEvent e, float stepSeconds)
    {
        var voice = new Voice
        {
            Active = true,
            Timbre = e.Timbre,
            Frequency = (float)WaveShape.NoteFrequency(e.Note),
            Velocity = e.Velocity * Level(e.Timbre),
            Held = MathF.Max(e.Length * stepSeconds * 0.9f, 0.02f),
            Pan = e.Pan != 0f ? e.Pan : PanOf(e.Timbre),
            Send = e.Stem == Stem.Lead ? 1f : e.Stem == Stem.Chords && e.Timbre != Timbre.Pad ? 0.25f : 0f,
            filter = new LowPass { Cutoff = e.Timbre switch { Timbre.Pad => 1600f, Timbre.Lead => 4500f, _ => 3000f } },
            noise = new NoiseSource((uint)((e.Note * 7919) + e.Step)),
        };
        voice.shape = ShapeOf(e.Timbre);
        voice.length = voice.shape.Length(voice.Held);
        (float fastRate, float slowRate) = e.Timbre switch { Timbre.Bass => (12f, 0f), Timbre.Pluck => (20f, 0f), Timbre.Bell => (6f, 0f), _ => (0f, 0f) };
        voice.Decays(fastRate, slowRate);
        return voice;
    }

    public static Voice Hit(DrumEvent e)
    {
        var voice = new Voice
        {
            Active = true,
            IsDrum = true,
            Drum = e.Drum,
            Velocity = e.Velocity,
            Pan = e.Drum is Drum.Hat or Drum.OpenHat ? 0.3f : e.Drum == Drum.Crash ? -0.2f : 0f,
            filter = new LowPass { Cutoff = 6000f },
            bright = new HighPass { Cutoff = e.Drum == Drum.Crash ? 5000f : 7000f },
            noise = new NoiseSource((uint)((e.Step * 104729) + (int)e.Drum + 1)),
        };
        voice.length = DrumLength(e.Drum);
        (float fastRate, float slowRate) = e.Drum switch
        {
            Drum.Kick => (30f, 9f),
            Drum.Snare => (30f, 18f),
            Drum.OpenHat => (12f, 0f),
            Drum.Crash => (2.6f, 0f),
            _ => (70f, 0f),
        };
        voice.Decays(fastRate, slowRate);
        return voice;
    }

    /// <summary>How long the voice sounds in all, in seconds.</summary>
    public readonly float Length => length;

    private static Envelope ShapeOf(Timbre timbre) => timbre switch
    {
        Timbre.Bass => new Envelope(0.004f, 0.12f, 0.65f, 0.05f),
        Timbre.Pluck => new Envelope(0.002f, 0.16f, 0f, 0.04f),
        Timbre.Pad => new Envelope(0.25f, 0.3f, 0.7f, 0.4f),
        Timbre.Bell => new Envelope(0.002f, 0.6f, 0f, 0.3f),
        _ => new Envelope(0.01f, 0.12f, 0.75f, 0.08f),
    };

    /// <summary>The next sample; the voice switches itself off when it has died away.</summary>
    public float Next()
    {
        float t = Age;
        Age += Dt;
        float s = IsDrum ? DrumSample(t) * MathF.Min(MathF.Min(1f, t / DrumAttack), MathF.Max(0f, length - t) / DrumTail) : NoteSample(t);
        fast *= fastFactor;
        slow *= slowFactor;
        samplesPlayed++;
        if (Age >= length)
        {
            Active = false;
        }

        return s * Velocity;
    }

    /// <summary>The balance of the band: how loud each instrument sits at full velocity.</summary>
    private static float Level(Timbre timbre) => timbre switch
    {
        Timbre.Bass => 0.6f,
        Timbre.Pluck => 0.8f,
        Timbre.Pad => 0.8f,
        Timbre.Bell => 1f,
        _ => 0.9f,
    };

    private static float PanOf(Timbre timbre) => timbre == Timbre.Bell ? 0.2f : 0f;

    private static float DrumLength(Drum drum) => drum switch
    {
        Drum.Kick => 0.45f,
        Drum.Snare => 0.25f,
        Drum.OpenHat => 0.3f,
        Drum.Crash => 1.4f,
        _ => 0.07f,
    };

    /// <summary>Sets the voice's two exponential decays (per second): e^(−rate·t), kept by one multiply a sample.</summary>
    private void Decays(float fastRate, float slowRate)
    {
        fast = 1f;
        slow = 1f;
        fastFactor = MathF.Exp(-fastRate * Dt);
        slowFactor = MathF.Exp(-slowRate * Dt);
    }

    /// <summary>Whether a swept filter should take its new cutoff on this sample (every eighth: the sweep is slow beside that).</summary>
    private readonly bool Sweep => (samplesPlayed & 7) == 0;

    private float NoteSample(float t)
    {
        float env = shape.At(t, Held);
        float step = Frequency * Dt;
        switch (Timbre)
        {
            case Timbre.Bass:
                phase += step;
                if (Sweep)
                {
                    filter.Cutoff = 300f + (900f * fast);
                }

                return filter.Next((WaveShape.Saw(phase, step) * 0.7f) + (WaveShape.Square(phase * 0.5, step * 0.5) * 0.4f)) * env;
            case Timbre.Pluck:
                phase += step;
                if (Sweep)
                {
                    filter.Cutoff = 1200f + (4000f * fast);
                }

                return filter.Next((WaveShape.Square(phase, step, 0.25f) * 0.6f) + (WaveShape.Saw(phase, step) * 0.3f)) * env;
            case Timbre.Pad:
                phase += step;
                phase2 += step * 1.006f;
                return filter.Next((WaveShape.Saw(phase, step) + WaveShape.Saw(phase2, step * 1.006f)) * 0.35f) * env;
            case Timbre.Bell:
                phase += step;
                phase2 += step * 2.76f;
                return ((WaveShape.Sine(phase) * 0.7f) + (WaveShape.Sine(phase2) * 0.3f * fast)) * env;
            default:
                float vibrato = t > 0.15f ? 1f + (0.006f * MathF.Sin(t * MathF.Tau * 5.5f)) : 1f;
                phase += step * vibrato;
                return filter.Next(WaveShape.Square(phase, step * vibrato, 0.5f) * 0.5f) * env;
        }
    }

    private float DrumSample(float t)
    {
        switch (Drum)
        {
            case Drum.Kick:
                phase += (45f + (90f * fast)) * Dt;
                return WaveShape.Sine(phase) * slow;
            case Drum.Snare:
                phase += 190f * Dt;
                return ((filter.Next(noise.Next()) * 0.8f * slow) + (WaveShape.Sine(phase) * 0.5f * fast));
            case Drum.Crash:
                return bright.Next(noise.Next()) * fast * 0.3f;
            default:
                return bright.Next(noise.Next()) * fast * 0.5f;
        }
    }
}
