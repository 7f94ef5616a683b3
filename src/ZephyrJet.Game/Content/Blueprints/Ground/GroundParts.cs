using System.Collections.Generic;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Content.Blueprints.Supplies;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Shots;

namespace ZephyrJet.Game.Content.Blueprints.Ground;

/// <summary>
/// Builds the destructible parts of ground units and boxes. A part is a mesh with a Damageable
/// that only the fighter's fire hurts and a <see cref="BoatSubKillableListener"/>; its wreck is a
/// hidden sibling, so it stays when the part itself is switched off by its death; a burnt-out
/// unit's wreck smokes on (a smashed box does not). The parts lie
/// on the map well below the fighter, so each one's hit area (the target of homing missiles)
/// and each gun's muzzle are kept up in the fighter's plane where the part is seen.
/// </summary>
internal sealed class GroundParts
{
    /// <summary>Thickness of a part's hit area about the fighter's plane.</summary>
    public const float HitThickness = 1f;

    private readonly GroundData data;
    private readonly GroundEffects effects;

    public GroundParts(GroundData data, GroundEffects effects)
    {
        this.data = data;
        this.effects = effects;
    }

    /// <summary>What building a unit's parts collects: their Damageables, their guns and the objects by part name.</summary>
    public sealed class Collected
    {
        public List<Damageable> Killable { get; } = new();

        public List<BoatShotBullet> Guns { get; } = new();

        public Dictionary<string, GameObject> ByName { get; } = new();
    }

    /// <summary>Builds <paramref name="part"/> (and the parts it carries) under <paramref name="parent"/>.</summary>
    public GameObject Build(GameObject parent, PartData part, Collected collected, bool smoking = true)
    {
        GameObject go = Child(parent, part.Name, part.Offset);
        Mesh(go, part.Mesh, part.Size);
        HitArea(go, part.Size);
        Damageable killable = go.AddComponent<Damageable>();
        killable.HitPoints = part.HitPoints;
        killable.ScorePoints = part.Score;
        killable.HitLayerMask = Layers.Mask(Layers.PlayerBullet);
        BoatSubKillableListener listener = go.AddComponent<BoatSubKillableListener>();
        listener.ExplosionBlueprint = part.Blast != null ? effects.Blasts[part.Blast] : null;
        listener.isMissileSupply = part.MissileSupply;
        listener.isStarSupply = part.StarSupply;
        if (part.MissileSupply || part.StarSupply)
        {
            listener.supplys = new Blueprint?[] { SupplyContent.For(part.Supply) };
        }

        if (part.Wreck != null)
        {
            GameObject wreck = Child(parent, part.Name + "Wreck", part.Offset);
            Mesh(wreck, part.Wreck, part.Size);
            if (smoking)
            {
                Smoke(wreck, part.Size);
            }

            wreck.SetActive(false);
            listener.brokenObject = wreck;
        }

        foreach (string gun in part.Guns)
        {
            collected.Guns.Add(Gun(go, data.Guns[gun]));
        }

        foreach (PartData child in part.Parts)
        {
            Build(go, child, collected, smoking);
        }

        collected.Killable.Add(killable);
        collected.ByName.Add(part.Name, go);
        return go;
    }

    public static GameObject Child(GameObject parent, string name, Vec3 localPosition)
    {
        var go = new GameObject(parent.World, name) { layer = Layers.Ground };
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = localPosition;
        return go;
    }

    public static void Mesh(GameObject go, string meshName, Vec3 size)
    {
        MeshRenderer mesh = go.AddComponent<MeshRenderer>();
        mesh.meshName = meshName;
        mesh.localBounds = new Bounds(new Vec3(0f, 0.5f * size.y, 0f), size);
    }

    /// <summary>
    /// Smoke rising from a wreck for as long as it lies there: slow grey puffs from over its
    /// deck that swell and thin out, drifting with the wind, a few at a time.
    /// </summary>
    private static void Smoke(GameObject wreck, Vec3 size)
    {
        float across = System.MathF.Max(size.x, size.z);
        GameObject go = Child(wreck, "Smoke", new Vec3(0f, 0.8f * size.y, 0f));
        go.layer = Layers.Effect;
        ParticleSystem smoke = go.AddComponent<ParticleSystem>();
        smoke.loop = true;
        smoke.playOnAwake = true;
        smoke.duration = 2f;
        smoke.maxParticles = 16;
        smoke.shape = ParticleShape.Sphere;
        smoke.shapeRadius = 0.12f * across;
        smoke.simulationSpace = ParticleSimulationSpace.World;
        smoke.startLifetime = new FloatRange(0.9f, 1.5f);
        smoke.startSpeed = new FloatRange(0.1f, 0.3f);
        smoke.startSize = new FloatRange(0.18f * across, 0.3f * across);
        smoke.startRotation = new FloatRange(0f, 360f);
        smoke.rotationSpeed = 25f;
        smoke.endSizeMultiplier = 2.4f;
        smoke.startColor = Color.FromRgb(0x6A6560, 0.42f);
        smoke.endColor = Color.FromRgb(0xB0ABA6, 0f);
        smoke.gravity = new Vec3(0.1f, 0.6f, 0.1f);
        smoke.material = new Material(Art.GroundArt.WreckSmoke, new Texture(Art.GroundArt.WreckSmoke)) { blendMode = BlendMode.Alpha };
        smoke.emission.rateOverTime = 2.2f + (0.9f * across);
    }

    /// <summary>The part's hit area in the fighter's plane, handing the fighter's bullets to the part.</summary>
    private static void HitArea(GameObject part, Vec3 size)
    {
        GameObject area = Child(part, "HitArea", Vec3.zero);
        area.tag = EnemyNames.EnemyTag;
        area.AddComponent<GroundSight>();
        area.AddComponent<BoxCollider>().size = new Vec3(size.x, HitThickness, size.z);
        area.AddComponent<GroundHitArea>();
    }

    /// <summary>A gun on a part: its muzzle (switched off while silent) carries the shot controller and its patterns.</summary>
    private BoatShotBullet Gun(GameObject part, GunData gun)
    {
        GameObject mount = Child(part, "Gun_" + gun.Name, Vec3.zero);
        GameObject muzzle = Child(mount, "Muzzle", Vec3.zero);
        muzzle.layer = Layers.EnemyBullet;
        muzzle.AddComponent<GroundSight>();
        ShotController controller = muzzle.AddComponent<ShotController>();
        controller.AxisMove = ShotPlane.XZ;
        EnemyFireBuilder.AddShots(controller, gun.Shots, effects.Bullets);
        muzzle.SetActive(false);
        BoatShotBullet boatShot = mount.AddComponent<BoatShotBullet>();
        boatShot.bullet = muzzle;
        boatShot.shotctrl = controller;
        return boatShot;
    }
}
