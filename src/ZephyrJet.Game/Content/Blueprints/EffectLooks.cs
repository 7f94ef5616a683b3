using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Blueprints;

/// <summary>The glowing pieces the enemy side is drawn with: additive sprites, and flashes with a burst of fire that end themselves.</summary>
internal static class EffectLooks
{
    /// <summary>A square additive sprite of <paramref name="size"/> on <paramref name="go"/>.</summary>
    public static SpriteRenderer Glow(GameObject go, string sprite, float size)
    {
        SpriteRenderer glow = go.AddComponent<SpriteRenderer>();
        glow.sprite = sprite;
        glow.size = new Vec2(size, size);
        glow.additive = true;
        return glow;
    }

    /// <summary>
    /// A flash with a single burst of <paramref name="count"/> particles thrown out in every
    /// direction; the object goes home after <paramref name="seconds"/>. The caller tunes the
    /// particles' life, speed, size, colours and spread.
    /// </summary>
    public static ParticleSystem FlashBurst(GameObject go, string flash, float flashSize, string particles, int count, float duration, float seconds)
    {
        Glow(go, flash, flashSize);
        ParticleSystem burst = go.AddComponent<ParticleSystem>();
        burst.loop = false;
        burst.playOnAwake = true;
        burst.duration = duration;
        burst.maxParticles = count;
        burst.shape = ParticleShape.Sphere;
        burst.simulationSpace = ParticleSimulationSpace.World;
        burst.material = new Material(particles, new Texture(particles)) { blendMode = BlendMode.Additive };
        burst.emission.rateOverTime = 0f;
        burst.emission.bursts = new[] { new ParticleBurst(0f, count) };
        go.AddComponent<EffectLifetime>().Seconds = seconds;
        return burst;
    }
}
