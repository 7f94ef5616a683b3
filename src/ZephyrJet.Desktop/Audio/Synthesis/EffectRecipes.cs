using System;

namespace ZephyrJet.Desktop.Audio.Synthesis;

/// <summary>
/// The game's sound effects, each made from a few oscillators, noise, a filter and envelopes:
/// short and punchy, normalised to a peak so every one is heard. All are mono at
/// <see cref="WaveShape.SampleRate"/> and the same on every run.
/// </summary>
internal static class EffectRecipes
{
    /// <summary>An interface click: two quick rising blips.</summary>
    public static float[] Button() => Render(0.07f, 0.8f, (t, _) =>
    {
        double f = t < 0.035 ? 1320 : 1980;
        float local = t < 0.035f ? t : t - 0.035f;
        return WaveShape.Square(f * t, 0.25f) * MathF.Exp(-local * 70f);
    });

    /// <summary>The bonus counter's tick: a bright coin ding.</summary>
    public static float[] ScoreTick() => Render(0.18f, 0.7f, (t, _) =>
    {
        float body = WaveShape.Sine(1568 * t) * MathF.Exp(-t * 30f);
        float shine = t > 0.03f ? WaveShape.Sine(2349 * t) * MathF.Exp(-(t - 0.03f) * 26f) * 0.7f : 0f;
        return body + shine;
    });

    /// <summary>The fighter flying off the stage: a rising jet roar.</summary>
    public static float[] FlyOff()
    {
        var noise = new NoiseSource(11);
        var filter = new LowPass();
        double phase = 0;
        return Render(1.4f, 0.85f, (t, dt) =>
        {
            filter.Cutoff = 400f + (4600f * t / 1.4f);
            phase += (110 + (330 * t / 1.4)) * dt;
            float env = MathF.Min(1f, t / 0.25f) * MathF.Min(1f, (1.4f - t) / 0.35f);
            return (filter.Next(noise.Next()) * 1.6f + (WaveShape.Saw(phase) * 0.25f)) * env;
        });
    }

    /// <summary>The laser: a humming, crackling beam falling in pitch.</summary>
    public static float[] Laser()
    {
        var noise = new NoiseSource(12);
        var filter = new LowPass { Cutoff = 4000f };
        double hum = 0, zap = 0;
        return Render(0.35f, 0.75f, (t, dt) =>
        {
            hum += (220 + (18 * MathF.Sin(t * MathF.Tau * 30f))) * dt;
            zap += (880 - (440 * t / 0.35f)) * dt;
            float crackle = noise.Next() * (MathF.Sin(t * 260f) > 0.6f ? 0.6f : 0.1f);
            float env = MathF.Min(1f, t / 0.02f) * MathF.Exp(-t * 5f);
            return filter.Next((WaveShape.Saw(hum) * 0.5f) + (WaveShape.Square(zap, 0.3f) * 0.35f) + crackle) * env;
        });
    }

    /// <summary>A chain mine's countdown: a hard metallic tick.</summary>
    public static float[] MineTick() => Render(0.06f, 0.75f, (t, _) =>
        ((WaveShape.Square(2600 * t) * 0.6f) + (WaveShape.Sine(4100 * t) * 0.5f)) * MathF.Exp(-t * 60f));

    /// <summary>A gun shot: a soft, quick "pew" that sits under the action.</summary>
    public static float[] Shot()
    {
        var filter = new LowPass { Cutoff = 3200f };
        double phase = 0;
        return Render(0.07f, 0.45f, (t, dt) =>
        {
            phase += (500 + (900 * MathF.Exp(-t * 50f))) * dt;
            return filter.Next(WaveShape.Square(phase, 0.3f)) * MathF.Exp(-t * 40f);
        });
    }

    /// <summary>A bullet striking armour: a dull knock with grit.</summary>
    public static float[] Hit()
    {
        var noise = new NoiseSource(13);
        var filter = new LowPass { Cutoff = 2500f };
        double phase = 0;
        return Render(0.09f, 0.7f, (t, dt) =>
        {
            phase += (180 - (90 * t / 0.09f)) * dt;
            return ((filter.Next(noise.Next()) * 0.8f) + (WaveShape.Sine(phase) * 0.7f)) * MathF.Exp(-t * 35f);
        });
    }

    /// <summary>A plane blowing up: a burst of noise darkening fast, over a low thump.</summary>
    public static float[] Explosion() => Blast(0.9f, 14, 3000f, 90f, 0.85f);

    /// <summary>A boss part or a big hull going up: longer, deeper, with crackle in the tail.</summary>
    public static float[] BigExplosion() => Blast(1.8f, 15, 2200f, 70f, 0.95f);

    /// <summary>A supply collected: a quick rising arpeggio.</summary>
    public static float[] Pickup() => Render(0.32f, 0.7f, (t, _) =>
    {
        ReadOnlySpan<int> notes = [84, 88, 91, 96];
        int i = Math.Min(notes.Length - 1, (int)(t / 0.07f));
        float local = t - (i * 0.07f);
        double f = WaveShape.NoteFrequency(notes[i]);
        return ((WaveShape.Square(f * t, 0.25f) * 0.5f) + (WaveShape.Triangle(f * t) * 0.5f)) * MathF.Exp(-local * 12f) * (i == notes.Length - 1 ? MathF.Exp(-local * 6f) : 1f);
    });

    /// <summary>A bomb: a sub-bass drop under a long roar that rolls away.</summary>
    public static float[] Bomb()
    {
        var noise = new NoiseSource(16);
        var roar = new LowPass();
        var rumble = new LowPass { Cutoff = 120f };
        double phase = 0;
        return Render(2.2f, 0.95f, (t, dt) =>
        {
            phase += (28 + (42 * MathF.Exp(-t * 3f))) * dt;
            roar.Cutoff = 200f + (3800f * MathF.Exp(-t * 2.2f));
            float n = noise.Next();
            float env = MathF.Min(1f, t / 0.01f) * MathF.Exp(-t * 1.6f);
            return ((WaveShape.Sine(phase) * 0.9f) + (roar.Next(n) * 1.4f) + (rumble.Next(n) * 3f)) * env;
        });
    }

    private static float[] Blast(float seconds, uint seed, float bright, float thump, float peak)
    {
        var noise = new NoiseSource(seed);
        var filter = new LowPass();
        double phase = 0;
        return Render(seconds, peak, (t, dt) =>
        {
            filter.Cutoff = 150f + (bright * MathF.Exp(-t * 6f / seconds));
            phase += (thump * MathF.Exp(-t * 4f) + 35f) * dt;
            float crackle = noise.Next() > 0.985f ? 0.8f : 0f;
            float body = filter.Next(noise.Next()) * 1.8f;
            float low = WaveShape.Sine(phase) * MathF.Exp(-t * 5f);
            return (body + low + (crackle * (t / seconds))) * MathF.Min(1f, t / 0.004f) * MathF.Exp(-t * 3.5f / seconds);
        });
    }

    /// <summary>Samples of a function of time (seconds) and the step between samples, scaled so the loudest is <paramref name="peak"/>.</summary>
    private static float[] Render(float seconds, float peak, Func<float, float, float> sample)
    {
        var samples = new float[(int)MathF.Round(seconds * WaveShape.SampleRate)];
        const float dt = 1f / WaveShape.SampleRate;
        float loudest = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = sample(i * dt, dt);
            loudest = MathF.Max(loudest, MathF.Abs(samples[i]));
        }

        float gain = loudest > 0f ? peak / loudest : 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }

        return samples;
    }
}
