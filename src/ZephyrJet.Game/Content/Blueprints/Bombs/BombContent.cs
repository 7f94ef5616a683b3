using ZephyrJet.Game.Content.Art;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Game.Content.Blueprints.Bombs;

/// <summary>
/// The two bomb blasts. A blast is a particle burst over the middle of the play field; a bomb
/// damages for as long as its particles live (about 2 s), so the emission and lifetimes below
/// are the bomb's length. Each blast's heat sweeps over the field with it and dies away.
/// </summary>
public static class BombContent
{
    /// <summary>The shared pool's category of the blasts.</summary>
    public const string Category = "bomb";

    /// <summary>Where a blast goes off: the middle of the play field, just above the planes.</summary>
    public static readonly Vec3 BlastPoint = new(0f, 1f, 2f);

    /// <summary>Kind 1: a ring of fire racing out across the screen.</summary>
    public static readonly Blueprint Boom1 = new("Boom1", BuildRing, BlastPoint);

    /// <summary>Kind 2: a larger carpet of napalm that burns a little longer.</summary>
    public static readonly Blueprint Boom2 = new("Boom2", BuildNapalm, BlastPoint);

    /// <summary>Pools one blast of each kind, built before play.</summary>
    public static void Register(World world)
    {
        SharedPool pool = world.SharedPool();
        pool.AddBlueprint(Boom1, Category, 1);
        pool.AddBlueprint(Boom2, Category, 1);
    }

    private static GameObject BuildRing(World world)
    {
        ParticleSystem ps = Blast(world, SupplyArt.BlastRing);
        ps.duration = 0.8f;
        ps.shape = ParticleShape.Cone;
        ps.coneAngle = 180f;
        ps.emission.bursts = new[] { new ParticleBurst(0f, 140) };
        ps.emission.rateOverTime = 60f;
        ps.startLifetime = new FloatRange(1f, 1.2f);
        ps.startSpeed = new FloatRange(9f, 12f);
        ps.drag = 1.5f;
        ps.startSize = new FloatRange(1.2f, 2f);
        ps.endSizeMultiplier = 2.5f;
        ps.startColor = Color.FromRgb(0xFFE9B0);
        ps.endColor = Color.FromRgb(0xC2410C, 0f);
        EffectLooks.BlastHeat(ps.gameObject, size: 18f, strength: 0.8f, seconds: 1.2f);
        return ps.gameObject;
    }

    private static GameObject BuildNapalm(World world)
    {
        ParticleSystem ps = Blast(world, SupplyArt.BlastNapalm);
        ps.duration = 0.7f;
        ps.shape = ParticleShape.Sphere;
        ps.shapeRadius = 6f;
        ps.emission.bursts = new[] { new ParticleBurst(0f, 80) };
        ps.emission.rateOverTime = 220f;
        ps.startLifetime = new FloatRange(1.3f, 1.5f);
        ps.startSpeed = new FloatRange(0.5f, 1.5f);
        ps.startSize = new FloatRange(2f, 3.5f);
        ps.endSizeMultiplier = 1.8f;
        ps.startColor = Color.FromRgb(0xFFB347);
        ps.endColor = Color.FromRgb(0x7F1D1D, 0f);
        EffectLooks.BlastHeat(ps.gameObject, size: 15f, strength: 1f, seconds: 1.8f);
        return ps.gameObject;
    }

    private static ParticleSystem Blast(World world, string texture)
    {
        var go = new GameObject(world, texture) { layer = Layers.Effect };
        ParticleSystem ps = go.AddComponent<ParticleSystem>();
        ps.loop = false;
        ps.playOnAwake = true;
        ps.maxParticles = 400;
        ps.simulationSpace = ParticleSimulationSpace.World;
        ps.material = new Material(texture, new Texture(texture)) { blendMode = BlendMode.Additive };
        EffectLooks.Sound(go, GameAudio.Bomb, 1f);
        return ps;
    }
}
