/*
 * Synthesizes a single note or drum hit sample by sample. Note and Hit build a voice from a score
 * event, MusicPlayer stores it in a pool slot, and Next then advances its age, oscillators and
 * filter until it clears Active. Because this is a mutable struct, Next must be called on the slot
 * by reference; on a copy, that progress would be lost.
 */
using System;
using ZephyrJet.Desktop.Audio.Synthesis;

namespace ZephyrJet.Desktop.Audio.Music;

/// <summary>
/// One sounding note or drum hit: its instrument, pitch, loudness and age in samples. Voices live
/// in a fixed pool and are reused, so playing music makes no garbage.
/// </summary>
internal struct Voice
{
    private const float Dt = 1f / WaveShape.SampleRate;

    /// <summary>
    /// False by default, so a new pool array starts out as free slots.
    /// </summary>
    public bool Active;
    public Timbre Timbre;
    public Drum Drum;
    public bool IsDrum;
    public float Frequency;
    public float Velocity;
    public float Held;
    /// <summary>
    /// Counted in seconds, as Next adds Dt per sample; when the pool is full, MusicPlayer replaces
    /// the voice with the greatest age.
    /// </summary>
    public float Age;
    public float Pan;
    /// <summary>
    /// Counted in cycles, not radians: each sample adds frequency times Dt.
    /// </summary>
    private double phase;
    private double phase2;
    private LowPass filter;
    private NoiseSource noise;

    /// <summary>
    /// A note is held for 90% of its steps, which leaves a gap before the next: one step at 150 BPM
    /// is 0.1 s, held 0.09 s. The timbres that use the filter set their own cutoff before each
    /// sample.
    /// </summary>
    public static Voice Note(NoteEvent e, float stepSeconds, float pan) => new()
    {
        Active = true,
        Timbre = e.Timbre,
        Frequency = (float)WaveShape.NoteFrequency(e.Note),
        Velocity = e.Velocity,
        Held = MathF.Max(e.Length * stepSeconds * 0.9f, 0.02f),
        Pan = pan,
        filter = new LowPass { Cutoff = 3000f },
        noise = new NoiseSource((uint)(e.Note * 7919 + e.Step)),
    };

    /// <summary>
    /// The noise seed comes from the loop step and the drum, so a hit repeats exactly on each pass
    /// while a snare and a hat on the same step differ.
    /// </summary>
    public static Voice Hit(DrumEvent e, float pan) => new()
    {
        Active = true,
        IsDrum = true,
        Drum = e.Drum,
        Velocity = e.Velocity,
        Pan = pan,
        filter = new LowPass { Cutoff = 6000f },
        noise = new NoiseSource((uint)(e.Step * 104729 + (int)e.Drum + 1)),
    };

    /// <summary>The next sample; the voice switches itself off when it has died away.</summary>
    public float Next()
    {
        // Taken before the increment, so the first sample is computed at time 0.
        float t = Age;
        Age += Dt;
        float s = IsDrum ? DrumSample(t) : NoteSample(t);
        if (t > Length)
        {
            Active = false;
        }

        return s * Velocity;
    }

    private readonly float Length => IsDrum ? Drum switch { Drum.Kick => 0.3f, Drum.Snare => 0.22f, Drum.OpenHat => 0.25f, _ => 0.06f } : Shape.Length(Held);

    /// <summary>
    /// Sets both the loudness curve and, through Length, when the voice frees its slot; Lead takes
    /// the default arm.
    /// </summary>
    private readonly Envelope Shape => Timbre switch
    {
        Timbre.Bass => new Envelope(0.004f, 0.12f, 0.65f, 0.05f),
        Timbre.Pluck => new Envelope(0.002f, 0.16f, 0f, 0.04f),
        Timbre.Pad => new Envelope(0.25f, 0.3f, 0.7f, 0.4f),
        Timbre.Bell => new Envelope(0.002f, 0.6f, 0f, 0.3f),
        _ => new Envelope(0.01f, 0.12f, 0.75f, 0.08f),
    };

    private float NoteSample(float t)
    {
        float env = Shape.At(t, Held);
        switch (Timbre)
        {
            case Timbre.Bass:
                phase += Frequency * Dt;
                // The cutoff falls from 1200 towards 300, reaching about 571 after 0.1 s; the
                // square at half the phase sounds an octave below the saw.
                filter.Cutoff = 300f + (900f * MathF.Exp(-t * 12f));
                return filter.Next((WaveShape.Saw(phase) * 0.7f) + (WaveShape.Square(phase * 0.5) * 0.4f)) * env;
            case Timbre.Pluck:
                phase += Frequency * Dt;
                filter.Cutoff = 1200f + (4000f * MathF.Exp(-t * 20f));
                return filter.Next((WaveShape.Square(phase, 0.25f) * 0.6f) + (WaveShape.Saw(phase) * 0.3f)) * env;
            case Timbre.Pad:
                phase += Frequency * Dt;
                // Running 0.6% sharp makes the two saws beat slowly: 220 Hz against 221.32 Hz,
                // about 1.3 times a second.
                phase2 += Frequency * 1.006f * Dt;
                filter.Cutoff = 1600f;
                return filter.Next((WaveShape.Saw(phase) + WaveShape.Saw(phase2)) * 0.35f) * env;
            case Timbre.Bell:
                phase += Frequency * Dt;
                // The 2.76 ratio is not a whole number, so this partial is inharmonic; its extra
                // decay leaves the plain sine to ring on.
                phase2 += Frequency * 2.76f * Dt;
                return ((WaveShape.Sine(phase) * 0.7f) + (WaveShape.Sine(phase2) * 0.3f * MathF.Exp(-t * 6f))) * env;
            default:
                // Notes shorter than 0.15 s stay steady. The wobble scales the phase increment,
                // not the phase, so the wave does not jump when it sets in.
                float vibrato = t > 0.15f ? 1f + (0.006f * MathF.Sin(t * MathF.Tau * 5.5f)) : 1f;
                phase += Frequency * vibrato * Dt;
                filter.Cutoff = 3800f;
                return filter.Next(WaveShape.Square(phase, 0.5f) * 0.5f) * env;
        }
    }

    private float DrumSample(float t)
    {
        switch (Drum)
        {
            case Drum.Kick:
                // The pitch drops from 135 Hz towards 45 Hz, passing about 65 Hz after 0.05 s.
                phase += (45f + (90f * MathF.Exp(-t * 30f))) * Dt;
                return WaveShape.Sine(phase) * MathF.Exp(-t * 9f) * 1.2f;
            case Drum.Snare:
                phase += 190f * Dt;
                return ((filter.Next(noise.Next()) * 0.8f * MathF.Exp(-t * 18f)) + (WaveShape.Sine(phase) * 0.5f * MathF.Exp(-t * 30f))) * 0.9f;
            default:
                float n = noise.Next();
                // Subtracting the low-passed noise leaves the highs; both terms must use the same
                // noise value.
                float hiss = n - filter.Next(n);
                return hiss * MathF.Exp(-t * (Drum == Drum.OpenHat ? 12f : 70f)) * 0.35f;
        }
    }
}
