using ZephyrJet.Game.Content.Art;
using ZephyrJet.Game.Content.Blueprints.Supplies;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;

namespace ZephyrJet.Game.Content.Blueprints.Fighter;

/// <summary>
/// The fighter's object tree. The play field is seen by a camera about 20 units up looking
/// straight down: x runs across (−4.5 … 4.5), z up the screen (−8 … 8). The fighter starts low
/// in the middle and may not leave <see cref="Limits"/>.
/// <list type="bullet">
/// <item>root "Fighter", tagged "PlayerParent": the body and <see cref="PlayerController"/>;</item>
/// <item>"Model": the banking mesh with its nine exhaust flames (0 the main one, 1–2 rear, 3–5 left side, 6–8 right side) and the afterburner, out in slow motion;</item>
/// <item>"Heat": the shimmer of the exhaust behind the fighter, drawn only by the effect camera;</item>
/// <item>"Shield": the bubble, hidden until a respawn shows it, pulsing while it shows;</item>
/// <item>"Body", tagged "Player" on the player layer: the hit capsule, the Damageable, the shadow, the gun controller and the damage listener;</item>
/// <item>"Weapons": one object per level of each of the five ladders.</item>
/// </list>
/// </summary>
internal static class FighterBlueprint
{
    public const string Name = "Fighter";

    /// <summary>Follow gain (fraction of the distance to the finger per second) and bank rate.</summary>
    public const float Speed = 9f;

    public const float Tilt = 5f;

    /// <summary>The fighter is destroyed by one hit; its touch deals this much (a supply crate takes it and is picked up).</summary>
    public const int HitPoints = 1;

    public const int AttackPoints = 1;

    public static readonly Vec3 StartPosition = new(0f, 0f, -6f);

    /// <summary>The fighter's hit capsule: small, so that a death feels like the player's mistake.</summary>
    private const float HitRadius = 0.28f;
    private const float HitLength = 1f;

    private const float ShieldSize = 2.2f;

    private static readonly Color ShieldColor = Color.FromRgb(0x7FD8FF, 0.6f);
    private static readonly Color FlameColor = Color.FromRgb(0xFF9A2E);

    /// <summary>The shield pulses from full to this and back, a beat every <see cref="ShieldBeat"/> seconds each way.</summary>
    private static readonly Color ShieldPulse = new(0.55f, 0.75f, 1f, 0.35f);
    private const float ShieldBeat = 0.25f;

    /// <summary>The exhaust's heat: behind the jet, a little below the model, 0.8 across and 1.6 long.</summary>
    private static readonly Vec3 HeatPosition = new(0f, -0.15f, -1.5f);
    private static readonly Vec2 HeatSize = new(0.8f, 1.6f);
    private const float HeatStrength = 0.9f;

    /// <summary>The rectangle the fighter stays in, just inside the field.</summary>
    public static Boundary Limits() => new() { xMin = -4.2f, xMax = 4.2f, zMin = -7.5f, zMax = 6.5f };

    public static Blueprint Create(WeaponData data, FighterProjectiles projectiles)
    {
        Blueprint? self = null;
        self = new Blueprint(Name, w => Build(w, data, projectiles, self!), StartPosition);
        return self;
    }

    private static GameObject Build(World world, WeaponData data, FighterProjectiles projectiles, Blueprint self)
    {
        var root = new GameObject(world, Name) { tag = Tags.PlayerParent, layer = Layers.Player };
        root.AddComponent<Rigidbody>().freezeRotation = true;
        PlayerController mover = root.AddComponent<PlayerController>();
        mover.boundary = Limits();
        mover.speed = Speed;
        mover.tilt = Tilt;

        GameObject model = FighterParts.Child(root, "Model", Vec3.zero);
        MeshRenderer mesh = model.AddComponent<MeshRenderer>();
        mesh.meshName = FighterArt.FighterMesh;
        mesh.localBounds = new Bounds(Vec3.zero, new Vec3(1.4f, 0.4f, 1.4f));
        mover.playerPlane = model.transform;
        mover.flames = FighterFlames.Build(model, FlameColor);
        FighterFlames.Afterburner(model);
        root.AddComponent<SlowMotionAfterBurner>().burner.ThrusterName = FighterFlames.AfterburnerName;
        EffectLooks.Heat(root, HeatPosition, HeatSize, HeatStrength);

        GameObject shield = Shield(root);
        Marker(root);

        GameObject body = BuildBody(root, shield, self);
        PlayerBulletController guns = body.AddComponent<PlayerBulletController>();
        GameObject weapons = FighterParts.Child(root, "Weapons", Vec3.zero);
        guns.Scattering = FighterWeapons.GunLadder(weapons, nameof(Bullet_type.Scattering), data.Scattering, projectiles);
        guns.Sharp = FighterWeapons.GunLadder(weapons, nameof(Bullet_type.Sharp), data.Sharp, projectiles);
        guns.Laser = FighterWeapons.LaserLadder(weapons, data.Laser);
        guns.homingmissle = FighterWeapons.GunLadder(weapons, nameof(Missle_type.homingmissle), data.HomingMissiles, projectiles);
        guns.missle = FighterWeapons.GunLadder(weapons, nameof(Missle_type.missle), data.StraightMissiles, projectiles);
        return root;
    }

    private static GameObject Shield(GameObject root)
    {
        GameObject shield = FighterParts.Child(root, "Shield", Vec3.zero);
        SpriteRenderer bubble = shield.AddComponent<SpriteRenderer>();
        bubble.sprite = FighterArt.ShieldSprite;
        bubble.size = new Vec2(ShieldSize, ShieldSize);
        bubble.additive = true;
        bubble.color = ShieldColor;
        bubble.sharedMaterial = new Material(FighterArt.ShieldSprite) { blendMode = BlendMode.Additive };
        EffectLooks.OnTop(shield, 1);
        StartBlink pulse = shield.AddComponent<StartBlink>();
        pulse.mat = bubble;
        pulse.toColor = ShieldPulse;
        pulse.duration = ShieldBeat;
        shield.SetActive(false);
        return shield;
    }

    /// <summary>The hit area's marker, as wide as the hit area, over everything of the fighter's own.</summary>
    private static void Marker(GameObject root)
    {
        GameObject dot = FighterParts.Child(root, "HitMarker", Vec3.zero);
        SpriteRenderer sprite = dot.AddComponent<SpriteRenderer>();
        sprite.sprite = FighterArt.HitMarker;
        sprite.size = new Vec2(HitRadius * 2f, HitRadius * 2f);
        sprite.sharedMaterial = new Material(FighterArt.HitMarker);
        sprite.enabled = false;
        EffectLooks.OnTop(dot, 2);
        root.AddComponent<HitMarker>().marker = sprite;
    }

    private static GameObject BuildBody(GameObject root, GameObject shield, Blueprint self)
    {
        GameObject body = FighterParts.Child(root, "Body", Vec3.zero);
        body.tag = Tags.Player;
        CapsuleCollider hitArea = body.AddComponent<CapsuleCollider>();
        hitArea.radius = HitRadius;
        hitArea.height = HitLength;
        hitArea.direction = 2;
        Damageable killable = body.AddComponent<Damageable>();
        killable.HitPoints = HitPoints;
        killable.AttackPoints = AttackPoints;
        killable.HitLayerMask = Layers.Mask(Layers.Enemy) | Layers.Mask(Layers.EnemyBullet);
        body.AddComponent<ProjectedShadow>();
        PlayerKillableListener listener = body.AddComponent<PlayerKillableListener>();
        listener.PlayerBlueprint = self;
        listener.playerShield = shield;
        listener.supplys = SupplyContent.DeathDrop();
        listener.deathBlast = FighterContent.DeathBlast;

        // The shield is a real one: after every spawn the fighter takes no damage while it shows.
        killable.InvincibleAtSpawn = true;
        killable.InvincibleAtSpawnTime = listener.ShieldStay;
        return body;
    }
}
