using System;

namespace ZephyrJet.Art.Audio.Synthesis;

/// <summary>
/// The game's sound effects, each made from a few oscillators, noise, filters and envelopes:
/// short and punchy. Each is brought to its place in the loudness table (<see cref="Loudness"/>)
/// by the effect renderer, which also fades its edges. All are mono at
/// <see cref="WaveShape.SampleRate"/> and the same on every run.
/// </summary>
internal static class EffectRecipes
{
    /// <summary>An interface click: two quick rising blips.</summary>
    public static float[] Button()
    {
        double phase = 0;
        return EffectRenderer.Render(0.07f, Loudness.Button, (t, dt) =>
        {
            double f = t < 0.035f ? 1320 : 1980;
            float local = t < 0.035f ? t : t - 0.035f;
            phase += f * dt;
            return WaveShape.Square(phase, f * dt, 0.25f) * MathF.Min(1f, local / 0.002f) * MathF.Exp(-local * 70f);
        });
    }

    /// <summary>The bonus counter's tick: a bright coin ding.</summary>
    public static float[] ScoreTick() => EffectRenderer.Render(0.18f, Loudness.ScoreTick, (t, _) =>
    {
        float body = WaveShape.Sine(1568 * t) * MathF.Exp(-t * 30f);
        float shine = t > 0.03f ? WaveShape.Sine(2349 * (t - 0.03f)) * MathF.Min(1f, (t - 0.03f) / 0.002f) * MathF.Exp(-(t - 0.03f) * 26f) * 0.7f : 0f;
        return body + shine;
    });

    /// <summary>The fighter flying off the stage: a rising jet roar.</summary>
    public static float[] FlyOff()
    {
        var noise = new NoiseSource(11);
        var filter = new LowPass();
        double phase = 0;
        return EffectRenderer.Render(1.4f, Loudness.FlyOff, (t, dt) =>
        {
            filter.Cutoff = 400f + (4600f * t / 1.4f);
            double f = 110 + (330 * t / 1.4);
            phase += f * dt;
            float env = MathF.Min(1f, t / 0.25f) * MathF.Min(1f, (1.4f - t) / 0.35f);
            return ((filter.Next(noise.Next()) * 1.6f) + (WaveShape.Saw(phase, f * dt) * 0.25f)) * env;
        });
    }

    /// <summary>The laser: a humming, crackling beam falling in pitch.</summary>
    public static float[] Laser()
    {
        var noise = new NoiseSource(12);
        var filter = new LowPass { Cutoff = 4000f };
        double hum = 0, zap = 0;
        return EffectRenderer.Render(0.35f, Loudness.Laser, (t, dt) =>
        {
            double humF = 220 + (18 * MathF.Sin(t * MathF.Tau * 30f));
            double zapF = 880 - (440 * t / 0.35f);
            hum += humF * dt;
            zap += zapF * dt;
            float crackle = noise.Next() * (MathF.Sin(t * 260f) > 0.6f ? 0.6f : 0.1f);
            float env = MathF.Min(1f, t / 0.02f) * MathF.Exp(-t * 5f);
            return filter.Next((WaveShape.Saw(hum, humF * dt) * 0.5f) + (WaveShape.Square(zap, zapF * dt, 0.3f) * 0.35f) + crackle) * env;
        });
    }

    /// <summary>A chain mine's countdown: a hard metallic tick.</summary>
    public static float[] MineTick() => EffectRenderer.Render(0.06f, Loudness.MineTick, (t, dt) =>
        ((WaveShape.Square(2600 * t, 2600 * dt) * 0.6f) + (WaveShape.Sine(4100 * t) * 0.5f)) * MathF.Min(1f, t / 0.001f) * MathF.Exp(-t * 60f));

    /// <summary>A gun shot: a soft, quick "pew" that sits under the action.</summary>
    public static float[] Shot()
    {
        var filter = new LowPass { Cutoff = 3200f };
        double phase = 0;
        return EffectRenderer.Render(0.07f, Loudness.Shot, (t, dt) =>
        {
            double f = 500 + (900 * MathF.Exp(-t * 50f));
            phase += f * dt;
            return filter.Next(WaveShape.Square(phase, f * dt, 0.3f)) * MathF.Exp(-t * 40f);
        });
    }

    /// <summary>A bullet striking armour: a dull knock with grit.</summary>
    public static float[] Hit()
    {
        var noise = new NoiseSource(13);
        var filter = new LowPass { Cutoff = 2500f };
        double phase = 0;
        return EffectRenderer.Render(0.09f, Loudness.Hit, (t, dt) =>
        {
            phase += (180 - (90 * t / 0.09f)) * dt;
            return ((filter.Next(noise.Next()) * 0.8f) + (WaveShape.Sine(phase) * 0.7f)) * MathF.Exp(-t * 35f);
        });
    }

    /// <summary>A plane blowing up: a burst of noise darkening fast, over a low thump.</summary>
    public static float[] Explosion() => Blast(0.9f, 14, 3000f, 90f, Loudness.Explosion);

    /// <summary>A boss part or a big hull going up: longer, deeper, with crackle in the tail.</summary>
    public static float[] BigExplosion() => Blast(1.8f, 15, 2200f, 70f, Loudness.BigExplosion);

    /// <summary>A supply collected: a quick rising arpeggio.</summary>
    public static float[] Pickup()
    {
        double phase = 0;
        return EffectRenderer.Render(0.32f, Loudness.Pickup, (t, dt) =>
        {
            ReadOnlySpan<int> notes = [84, 88, 91, 96];
            int i = Math.Min(notes.Length - 1, (int)(t / 0.07f));
            float local = t - (i * 0.07f);
            double f = WaveShape.NoteFrequency(notes[i]);
            phase += f * dt;
            float tail = i == notes.Length - 1 ? MathF.Exp(-local * 6f) : 1f;
            return ((WaveShape.Square(phase, f * dt, 0.25f) * 0.5f) + (WaveShape.Triangle(phase) * 0.5f)) * MathF.Exp(-local * 12f) * tail;
        });
    }

    /// <summary>A bomb: a sub-bass drop under a long roar that rolls away.</summary>
    public static float[] Bomb()
    {
        var noise = new NoiseSource(16);
        var roar = new LowPass();
        var rumble = new LowPass { Cutoff = 120f };
        double phase = 0;
        return EffectRenderer.Render(2.2f, Loudness.Bomb, (t, dt) =>
        {
            phase += (32 + (48 * MathF.Exp(-t * 3f))) * dt;
            roar.Cutoff = 200f + (3800f * MathF.Exp(-t * 2.2f));
            float n = noise.Next();
            float env = MathF.Min(1f, t / 0.01f) * MathF.Exp(-t * 1.6f);
            return Saturate(((WaveShape.Sine(phase) * 0.9f) + (roar.Next(n) * 1.4f) + (rumble.Next(n) * 3f)) * env);
        });
    }

    private static float[] Blast(float seconds, uint seed, float bright, float thump, float loudness)
    {
        var noise = new NoiseSource(seed);
        var filter = new LowPass();
        double phase = 0;
        return EffectRenderer.Render(seconds, loudness, (t, dt) =>
        {
            filter.Cutoff = 150f + (bright * MathF.Exp(-t * 6f / seconds));
            phase += ((thump * MathF.Exp(-t * 4f)) + 35f) * dt;
            float crackle = noise.Next() > 0.985f ? 0.8f : 0f;
            float body = filter.Next(noise.Next()) * 1.8f;
            float low = WaveShape.Sine(phase) * MathF.Exp(-t * 5f);
            return Saturate((body + low + (crackle * (t / seconds))) * MathF.Min(1f, t / 0.004f) * MathF.Exp(-t * 3.5f / seconds));
        });
    }

    /// <summary>A soft clip for the big blasts, so their few loud spikes don't set their level.</summary>
    private static float Saturate(float x) => MathF.Tanh(x);
}
