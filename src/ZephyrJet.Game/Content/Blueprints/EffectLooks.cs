using ZephyrJet.Game.Content.Art;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Blueprints;

/// <summary>
/// The glowing pieces the game's effects are drawn with: additive sprites, flashes with a burst of
/// fire that end themselves, heat patches that only the effect camera sees, and wreckage.
/// </summary>
internal static class EffectLooks
{
    /// <summary>The layer of the heat patches: the main camera leaves it out, the effect camera draws only it.</summary>
    public const int HeatLayer = 15;

    /// <summary>The sorting layers of the stage, back to front: effects draw after the rest of their kind.</summary>
    public const string EffectsSortingLayer = "Effects";

    /// <summary>How fast the heat texture scrolls, texture lengths a second: the shimmer rises off the heat.</summary>
    public const float HeatScroll = -0.8f;

    /// <summary>Flashes smaller than this are sparks.</summary>
    public const float SparkSize = 1.3f;

    /// <summary>Flashes this size or larger are the big blasts (middle planes, ships, the boss, the fighter).</summary>
    public const float BigBlastSize = 4f;

    /// <summary>A square additive sprite of <paramref name="size"/> on <paramref name="go"/>.</summary>
    public static SpriteRenderer Glow(GameObject go, string sprite, float size)
    {
        SpriteRenderer glow = go.AddComponent<SpriteRenderer>();
        glow.sprite = sprite;
        glow.size = new Vec2(size, size);
        glow.additive = true;
        return glow;
    }

    /// <summary>Draws <paramref name="go"/>'s renderer after the other effects of its kind (a flash over its own sparks, a shield over the flames).</summary>
    public static void OnTop(GameObject go, int order)
    {
        SetSortingLayer sorting = go.AddComponent<SetSortingLayer>();
        sorting.sortingLayerName = EffectsSortingLayer;
        sorting.sortingOrder = order;
    }

    /// <summary>
    /// A flash with a single burst of <paramref name="count"/> particles thrown out in every
    /// direction; the object goes home after <paramref name="seconds"/>. The caller tunes the
    /// particles' life, speed, size, colours and spread.
    /// </summary>
    public static ParticleSystem FlashBurst(GameObject go, string flash, float flashSize, string particles, int count, float duration, float seconds)
    {
        Glow(go, flash, flashSize);
        OnTop(go, 0);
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
        Sound(go, BlastSound(flashSize), BlastVolume(flashSize));
        return burst;
    }

    /// <summary>A spark is a hit, a flash of <see cref="BigBlastSize"/> or more a big explosion, anything between an explosion.</summary>
    public static string BlastSound(float flashSize) =>
        flashSize < SparkSize ? GameAudio.Hit : flashSize < BigBlastSize ? GameAudio.Explosion : GameAudio.BigExplosion;

    /// <summary>Louder with the flash's size, so a chain of small pops stays under the blast that ends it.</summary>
    public static float BlastVolume(float flashSize) => Mathf.Clamp(flashSize / BigBlastSize, 0.35f, 1f);

    /// <summary>Makes <paramref name="go"/> play <paramref name="group"/> each time it is spawned.</summary>
    public static void Sound(GameObject go, string group, float volume)
    {
        SoundOnSpawn sound = go.AddComponent<SoundOnSpawn>();
        sound.group = group;
        sound.volume = volume;
    }

    /// <summary>
    /// A flat patch of heat on a child of <paramref name="parent"/>: <paramref name="size"/> across
    /// (x) and along (z), bending the picture behind it by up to <paramref name="strength"/> (0 … 1).
    /// Each patch has its own heat material, so each scrolls at its own pace.
    /// </summary>
    public static DistortionObject Heat(GameObject parent, Vec3 localPosition, Vec2 size, float strength)
    {
        var go = new GameObject(parent.World, "Heat") { layer = HeatLayer };
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = localPosition;
        MeshRenderer patch = go.AddComponent<MeshRenderer>();
        patch.localBounds = new Bounds(Vec3.zero, new Vec3(size.x, 0.02f, size.y));
        var haze = new Material(EffectArt.HeatHaze, new Texture(EffectArt.HeatHaze)) { color = Color.white.WithAlpha(strength) };
        DistortionObject heat = go.AddComponent<DistortionObject>();
        heat.matForEffectCam = haze;
        heat.matForMainCam = haze;
        heat.tilingSpeed = HeatScroll;
        return heat;
    }

    /// <summary>
    /// The heat of a blast on <paramref name="parent"/>: a patch <paramref name="size"/> across
    /// that spreads from a third of that and dies away over <paramref name="seconds"/>.
    /// </summary>
    public static HeatFade BlastHeat(GameObject parent, float size, float strength, float seconds)
    {
        DistortionObject heat = Heat(parent, Vec3.zero, new Vec2(size, size), strength);
        HeatFade fade = heat.gameObject.AddComponent<HeatFade>();
        fade.heat = heat.matForEffectCam;
        fade.strength = strength;
        fade.seconds = seconds;
        fade.startScale = 0.35f;
        return fade;
    }

    /// <summary>
    /// A chunk of wreckage for <see cref="DebrisBurst"/>: a burnt plate of <paramref name="size"/>
    /// on a body that falls and tumbles, with no collider (it hurts nobody), home when out of view.
    /// </summary>
    public static Blueprint Debris(string name, Vec3 size) => new(name, w =>
    {
        var go = new GameObject(w, name) { layer = Layers.Effect };
        Rigidbody body = go.AddComponent<Rigidbody>();
        body.useGravity = true;
        MeshRenderer plate = go.AddComponent<MeshRenderer>();
        plate.meshName = EffectArt.DebrisMesh;
        plate.localBounds = new Bounds(Vec3.zero, size);
        plate.sharedMaterial = new Material(EffectArt.DebrisSkin, new Texture(EffectArt.DebrisSkin));
        go.AddComponent<RandomRotator>().tumble = 9f;
        return go;
    });
}
