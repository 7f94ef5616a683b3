/*
 * Builds the bench's whole scene in code, with the camera looking straight down, x across the
 * screen and z up it. Build makes the camera, map, fighter, bullets and HUD for each run, and adds
 * the traffic and heat haze for a busy one. The helpers mostly hang parts under a parent through
 * Child, so that moving a root carries its parts along. BenchMotion animates the result and
 * recognises its objects by the names "Bullet", "Model" and "Fighter", so renaming one of these
 * here silently stops its motion.
 */
using System;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Tools.Rendering;

/// <summary>
/// A stage frame built from render data alone, so the renderer can be measured and looked at
/// whatever state the stages are in: the coral strait's sea and islands scrolling by, the fighter
/// with its flames, shield and laser, a given number of bullets and the HUD; the busy frame adds
/// thirty enemy planes banking, a boss, boats and turrets, a mine, a satellite and explosions.
/// </summary>
internal static class BenchScene
{
    /// <summary>
    /// RenderBench both registers and loads the scene under this name, so the two calls cannot
    /// drift apart.
    /// </summary>
    public const string Name = "renderbench";

    /// <summary>
    /// Height of the map's root, and so of the water's surface. Shadow derives its ground height
    /// from it too, so sea and shadows move together when it changes.
    /// </summary>
    private const float Sea = -5f;

    public static void Build(World world, int bullets, bool busy)
    {
        var camera = new GameObject(world, "Main Camera") { tag = Camera.MainCameraTag };
        camera.transform.position = new Vec3(0f, 20f, 0f);
        // A pitch of 90 degrees turns the camera from looking along z to looking down from its
        // height of 20, over the flying height of 0 and the sea at -5.
        camera.transform.rotation = Quat.Euler(90f, 0f, 0f);
        Camera cam = camera.AddComponent<Camera>();
        cam.backgroundColor = Color.FromRgb(0x1B6F8A);

        GameObject map = Map(world);
        GameObject fighter = Fighter(world, new Vec3(0f, 0f, -6f));
        Bullets(world, bullets);
        Hud(world);
        var motion = new GameObject(world, "Motion").AddComponent<BenchMotion>();
        // The map is handed over directly because BenchMotion does not search for it; left null,
        // the scenery would simply not scroll. The planes added below are found by search instead,
        // so they must exist by the time BenchMotion.Start runs.
        motion.map = map.transform;
        if (busy)
        {
            Traffic(world, map.transform);
            Heat(world, cam, fighter.transform);
        }
    }

    /// <summary>The heat haze: a shimmering patch behind the fighter, seen by the effect camera only, bending the main picture.</summary>
    private static void Heat(World world, Camera main, Transform fighter)
    {
        const int heatLayer = 15;
        // Layer 15 is cleared from the main camera's mask and is the only one in the effect
        // camera's, so the patch is drawn in the effect picture alone. Both masks and the patch's
        // layer must use the same constant, or the haze would show up as an ordinary object or not
        // at all.
        main.cullingMask &= ~(1 << heatLayer);
        var effect = new GameObject(world, Game.DistortionObject.EffectCameraName);
        // Parented without keeping its world pose, the effect camera takes on the main camera's
        // place and direction, so that the two pictures line up.
        effect.transform.SetParent(main.transform, false);
        Camera effectCamera = effect.AddComponent<Camera>();
        effectCamera.cullingMask = 1 << heatLayer;
        effectCamera.backgroundColor = Game.Content.Scenes.StageScaffold.NoHeat;
        var pass = main.gameObject.AddComponent<Game.SpaceDistortion>();
        pass.effectCamera = effectCamera;
        pass.screenMat = new Material("heat_screen");

        var patch = new GameObject(world, "Heat") { layer = heatLayer };
        patch.transform.SetParent(fighter, false);
        // Just behind and a little below the fighter. The bounds are 1.6 long, so the patch
        // reaches from 0.6 to 2.2 units behind the fighter's centre and follows it as its child.
        patch.transform.localPosition = new Vec3(0f, -0.2f, -1.4f);
        MeshRenderer r = patch.AddComponent<MeshRenderer>();
        r.localBounds = new Bounds(Vec3.zero, new Vec3(1f, 0.02f, 1.6f));
        var haze = new Material(Art.ArtNames.HeatHaze, new Texture(Art.ArtNames.HeatHaze));
        using (world.Construct())
        {
            // The three fields are filled in before the Construct scope closes; further set-up of
            // this component belongs inside it as well. One material serves both cameras.
            var distortion = patch.AddComponent<Game.DistortionObject>();
            distortion.matForEffectCam = haze;
            distortion.matForMainCam = haze;
            distortion.tilingSpeed = -1.5f;
        }
    }

    private static void Traffic(World world, Transform map)
    {
        string[] kinds = [EnemyArt.DartMesh, EnemyArt.HoverMesh, EnemyArt.WaspMesh, EnemyArt.GunshipMesh, EnemyArt.BomberMesh];
        string[] skins = [EnemyArt.DartSkin, EnemyArt.HoverSkin, EnemyArt.WaspSkin, EnemyArt.GunshipSkin, EnemyArt.BomberSkin];
        for (int i = 0; i < 30; i++)
        {
            // Five kinds laid over rows of six shift by one kind per row, so that no column holds
            // a single type. Plane 13, for example, is kind 3 at x = -6 + 1 * 2.4 = -3.6 and z =
            // -1 + 2 * 2.2 = 3.4, the integer division i / 6 giving its row. Kinds 3 and 4, the
            // gunship and the bomber, get the larger scale.
            int k = i % kinds.Length;
            float x = -6f + ((i % 6) * 2.4f);
            float z = -1f + ((i / 6) * 2.2f);
            Plane(world, kinds[k], skins[k], new Vec3(x, 0f, z), k >= 3 ? 1.6f : 1.1f, i * 37f);
        }

        Boss(world, new Vec3(0f, 0f, 8.5f));
        Ground(world, map);
        for (int i = 0; i < 5; i++)
        {
            // Each explosion has its own period, from 1.1 to 1.62 seconds, so the bursts drift
            // apart instead of all landing on the same frame. The places alternate between z -2
            // and 3.
            Explosion(world, new Vec3(-5f + (i * 2.5f), 0.5f, -2f + ((i % 2) * 5f)), 1.1f + (i * 0.13f));
        }
    }

    private static GameObject Map(World world)
    {
        var root = new GameObject(world, "Map");
        root.transform.position = new Vec3(0f, Sea, 0f);
        // Two segments, each 30 long and centred at z 0 and 30, give water from -15 to 45 without
        // a gap. BenchMotion scrolls by the same 30 before it wraps, so segment length, spacing
        // and wrap distance have to change together.
        Segment(root, new Vec3(0f, 0f, 0f), MapArt.SeaShallow, seg =>
        {
            Piece(seg, MapArt.Beach, MapArt.Sand, new Vec3(-4f, 0f, 2f), new Vec3(9f, 0.3f, 11f), 0f);
            // Heights stack by hand: the beach is 0.3 high, the island starts at 0.3 and is 0.5
            // high, so the palms stand at 0.8. Changing one thickness means moving whatever rests
            // on it.
            Piece(seg, MapArt.Island, MapArt.Grass, new Vec3(-4f, 0.3f, 2f), new Vec3(7f, 0.5f, 9f), 0f);
            Piece(seg, MapArt.Palms, MapArt.Grass, new Vec3(-5.5f, 0.8f, 5f), new Vec3(1.5f, 1.5f, 1.5f), 0f);
            Piece(seg, MapArt.Palms, MapArt.Grass, new Vec3(-2f, 0.8f, -1f), new Vec3(1.2f, 1.2f, 1.2f), 90f);
            Piece(seg, MapArt.ReefRing, MapArt.Reef, new Vec3(6f, 0f, -8f), new Vec3(7f, 0.3f, 7f), 0f);
            Piece(seg, MapArt.Rock, MapArt.Sand, new Vec3(6f, 0f, -8f), new Vec3(1.8f, 0.5f, 1.8f), 0f);
            Piece(seg, MapArt.ReefPatch, MapArt.Reef, new Vec3(5f, 0f, 9f), new Vec3(3f, 0.2f, 2f), 40f);
        });
        Segment(root, new Vec3(0f, 0f, 30f), MapArt.SeaShallow, seg =>
        {
            Piece(seg, MapArt.Quay, MapArt.Concrete, new Vec3(8f, 0f, 0f), new Vec3(4f, 1f, 30f), 0f);
            Piece(seg, MapArt.Crane, MapArt.Rust, new Vec3(8.5f, 1f, 6f), new Vec3(1.5f, 3f, 1.5f), 0f);
            Piece(seg, MapArt.Warehouse, MapArt.Rust, new Vec3(8.5f, 1f, -8f), new Vec3(2.5f, 1.5f, 4f), 0f);
            Piece(seg, MapArt.Breakwater, MapArt.Concrete, new Vec3(1f, 0f, 12f), new Vec3(10f, 0.8f, 1.5f), 0f);
            Piece(seg, MapArt.Lighthouse, MapArt.Concrete, new Vec3(-4f, 0f, 12f), new Vec3(1f, 3f, 1f), 0f);
        });
        return root;
    }

    private static void Segment(GameObject root, Vec3 at, string water, Action<GameObject> pieces)
    {
        GameObject seg = Child(root, "Segment", at);
        // The water is the one piece with its own centre: 0.1 thick and centred at -0.05, its top
        // lies exactly at the segment's zero height. The other pieces rise from there.
        Piece(seg, MapArt.Water, water, Vec3.zero, new Vec3(20f, 0.1f, 30f), 0f, new Vec3(0f, -0.05f, 0f));
        pieces(seg);
    }

    private static void Piece(GameObject parent, string mesh, string texture, Vec3 at, Vec3 size, float yaw, Vec3? centre = null)
    {
        GameObject go = Child(parent, mesh, at);
        go.transform.localRotation = Quat.Euler(0f, yaw, 0f);
        MeshRenderer r = go.AddComponent<MeshRenderer>();
        r.meshName = mesh;
        // Without a given centre, the box is raised by half its height, so the piece's position
        // marks its foot: the quay, 1 high, fills 0 to 1 and the crane placed at 1 stands on it.
        r.localBounds = new Bounds(centre ?? new Vec3(0f, 0.5f * size.y, 0f), size);
        r.sharedMaterial = new Material(texture, new Texture(texture));
    }

    private static GameObject Fighter(World world, Vec3 at)
    {
        var root = new GameObject(world, "Fighter");
        root.transform.position = at;
        GameObject model = Child(root, "Model", Vec3.zero);
        // Only a starting pose: BenchMotion.Update overwrites this roll, since the child is named
        // "Model". The flames hang under the model and bank with it, while shield and laser hang
        // under the root and stay level.
        model.transform.localRotation = Quat.Euler(0f, 0f, -20f);
        MeshRenderer mesh = model.AddComponent<MeshRenderer>();
        mesh.meshName = FighterArt.FighterMesh;
        mesh.localBounds = new Bounds(Vec3.zero, new Vec3(1.4f, 0.4f, 1.4f));
        Shadow(root, 1.4f);
        var flameMaterial = new Material(FighterArt.FlameTexture, new Texture(FighterArt.FlameTexture)) { blendMode = BlendMode.Additive };
        foreach (float x in new[] { -0.11f, 0.11f })
        {
            GameObject f = Child(model, "Flame", new Vec3(x, 0f, -0.72f));
            // Half a turn points the flame's cone backwards, away from the nose.
            f.transform.localRotation = Quat.Euler(0f, 180f, 0f);
            ParticleSystem flame = f.AddComponent<ParticleSystem>();
            flame.startLifetime = new FloatRange(0.08f, 0.14f);
            flame.startSpeed = 3f;
            flame.startSize = 0.2f;
            flame.startSizeMultiplierZ = 1.8f;
            flame.startColor = Color.FromRgb(0xFF9A3C);
            flame.endSizeMultiplier = 0.3f;
            flame.shape = ParticleShape.Cone;
            flame.coneAngle = 8f;
            flame.maxParticles = 24;
            // At 60 particles a second living at most 0.14 seconds, about 8 are alive per flame,
            // well under the limit of 24.
            flame.emission.rateOverTime = 60f;
            flame.material = flameMaterial;
        }

        GameObject shield = Child(root, "Shield", Vec3.zero);
        SpriteRenderer bubble = shield.AddComponent<SpriteRenderer>();
        bubble.sprite = FighterArt.ShieldSprite;
        bubble.size = new Vec2(2.2f, 2.2f);
        bubble.additive = true;
        bubble.color = new Color(0.6f, 0.9f, 1f, 0.8f);

        GameObject laser = Child(root, "Laser", Vec3.zero);
        ArcEffect beam = laser.AddComponent<ArcEffect>();
        beam.texture = new Texture(FighterArt.LaserBeam3);
        beam.width = 0.5f;
        beam.color = new Color(0.5f, 0.9f, 1f, 1f);
        // Only the number of points is set here; BenchMotion writes their positions in every
        // update, spacing them along the beam from the fighter's position.
        beam.SetPointCount(12);
        return root;
    }

    private static void Plane(World world, string mesh, string skin, Vec3 at, float scale, float yaw)
    {
        var root = new GameObject(world, mesh);
        root.transform.position = at;
        // Turned to face down the screen, then varied by up to 30 degrees either way: a yaw of 481
        // leaves 1 after the remainder, giving 180 + 1 - 30 = 151.
        root.transform.rotation = Quat.Euler(0f, 180f + ((yaw % 60f) - 30f), 0f);
        GameObject model = Child(root, "Model", Vec3.zero);
        // The scale sits on the model and not on the root, so the shadow, which belongs to the
        // root, gets its size passed separately.
        model.transform.localScale = new Vec3(scale, scale, scale);
        MeshRenderer r = model.AddComponent<MeshRenderer>();
        r.meshName = mesh;
        r.sharedMaterial = new Material(skin, new Texture(skin));
        Shadow(root, scale);
    }

    /// <summary>The destroyer as the game builds it: drawn as modelled, bow down the screen, its turrets on their rings.</summary>
    private static void Boss(World world, Vec3 at)
    {
        var root = new GameObject(world, "Boss");
        root.transform.position = at;
        // Named "Hull" rather than "Model", which keeps BenchMotion from rolling the ship.
        GameObject hull = Child(root, "Hull", Vec3.zero);
        MeshRenderer r = hull.AddComponent<MeshRenderer>();
        r.meshName = EnemyArt.DestroyerHullMesh;
        // Falls back to the renderer's own bounds when the art has no modelled ones for this mesh.
        r.localBounds = EnemyArt.ModelledBounds(EnemyArt.DestroyerHullMesh) ?? r.localBounds;
        r.sharedMaterial = new Material(EnemyArt.DestroyerHullSkin, new Texture(EnemyArt.DestroyerHullSkin));
        foreach (System.Numerics.Vector3 ring in new[] { Art.Geometry.Ships.DestroyerBowTurret, Art.Geometry.Ships.DestroyerAftTurret })
        {
            // The turret rings are given in the hull's own space, so the turrets must be children
            // of the hull, at unchanged coordinates.
            GameObject part = Child(hull, "Turret", new Vec3(ring.X, ring.Y, ring.Z));
            MeshRenderer t = part.AddComponent<MeshRenderer>();
            t.meshName = EnemyArt.DestroyerTurretMesh;
            t.localBounds = EnemyArt.ModelledBounds(EnemyArt.DestroyerTurretMesh) ?? t.localBounds;
            t.sharedMaterial = new Material(EnemyArt.DestroyerTurretSkin, new Texture(EnemyArt.DestroyerTurretSkin));
        }

        Shadow(root, 5f);
    }

    private static void Ground(World world, Transform map)
    {
        (string Mesh, Vec3 At, Vec3 Size)[] units =
        [
            (GroundArt.TurretBase, new Vec3(-5.5f, 0.8f, 3f), new Vec3(1.8f, 0.6f, 1.8f)),
            (GroundArt.TurretGun, new Vec3(-5.5f, 1.4f, 3f), new Vec3(1.2f, 0.9f, 1.2f)),
            (GroundArt.BoatWake, new Vec3(3f, 0.02f, 2f), new Vec3(1.4f, 0.1f, 3.6f)),
            (GroundArt.PatrolBoatHull, new Vec3(3f, 0.05f, 2f), new Vec3(1.2f, 0.6f, 3f)),
            (GroundArt.BoatGun, new Vec3(3f, 0.5f, 2.6f), new Vec3(0.7f, 0.5f, 0.7f)),
            (GroundArt.GunboatWreck, new Vec3(-1f, 0f, -10f), new Vec3(1.8f, 0.8f, 4.4f)),
            (GroundArt.MissileBox, new Vec3(-3f, 0.8f, 4.5f), new Vec3(0.9f, 0.7f, 0.9f)),
            (GroundArt.StarBox, new Vec3(-2f, 0.8f, 0.5f), new Vec3(0.9f, 0.7f, 0.9f)),
        ];
        foreach ((string mesh, Vec3 at, Vec3 size) in units)
        {
            // Children of the map, so they scroll with the scenery. Their places are in the map's
            // space, which matches the first segment's: the turret base at 0.8 stands on the
            // island's top, and its gun at 0.8 + 0.6 = 1.4 on the base.
            GameObject go = Child(map.gameObject, mesh, at);
            MeshRenderer r = go.AddComponent<MeshRenderer>();
            r.meshName = mesh;
            r.localBounds = new Bounds(new Vec3(0f, 0.5f * size.y, 0f), size);
        }

        // The mine and the satellite stand in the world itself, at flying height, and so keep
        // their place while the map moves beneath them.
        var mine = new GameObject(world, "Mine");
        mine.transform.position = new Vec3(4.5f, 0f, -4f);
        MeshRenderer m = mine.AddComponent<MeshRenderer>();
        m.meshName = GroundArt.ChainMine;
        m.localBounds = new Bounds(Vec3.zero, new Vec3(0.9f, 0.9f, 0.9f));
        var satellite = new GameObject(world, "Satellite");
        satellite.transform.position = new Vec3(-4.5f, 0f, -5f);
        satellite.transform.rotation = Quat.Euler(20f, 30f, 10f);
        MeshRenderer s = satellite.AddComponent<MeshRenderer>();
        s.meshName = EnemyArt.SatelliteMesh;
        satellite.transform.localScale = new Vec3(1.6f, 1.6f, 1.6f);
        s.sharedMaterial = new Material(EnemyArt.SatelliteSkin, new Texture(EnemyArt.SatelliteSkin));
    }

    private static void Bullets(World world, int count)
    {
        string[] enemy = [EnemyArt.BulletMagenta, EnemyArt.BulletOrange, EnemyArt.BulletWhiteCore];
        for (int i = 0; i < count; i++)
        {
            // Every fourth bullet is the player's, so a count of 1000 gives 250 of them and 750
            // enemy ones; a count of 0 makes none. Player bullets alternate between cyan (0, 8,
            // 16) and pale yellow (4, 12, 20).
            bool player = i % 4 == 0;
            var go = new GameObject(world, "Bullet");
            SpriteRenderer r = go.AddComponent<SpriteRenderer>();
            if (player)
            {
                r.sprite = i % 8 == 0 ? FighterArt.BulletCyan : FighterArt.BulletPaleYellow;
                r.size = new Vec2(0.28f, 0.7f);
                r.additive = true;
                // This is also how BenchMotion tells the sides apart: a sprite facing Ground flies
                // up the columns, the rest fly outwards from the rings. No position is set here,
                // because BenchMotion.Start gives each bullet its place.
                r.facing = SpriteFacing.Ground;
                r.color = Color.white.WithAlpha(0.7f);
            }
            else
            {
                r.sprite = enemy[i % 3];
                r.size = new Vec2(0.4f, 0.4f);
            }
        }
    }

    /// <summary>An explosion that goes off again every <paramref name="period"/> seconds: smoke, fire, a flash and sparks.</summary>
    private static void Explosion(World world, Vec3 at, float period)
    {
        var go = new GameObject(world, "Explosion");
        go.transform.position = at;
        // The longest life here, 0.9 seconds, is shorter than the shortest period in use, 1.1, so
        // one explosion has died away before its next begins. Together the four layers emit 12 +
        // 18 + 1 + 16 = 47 particles each time.
        Burst(go, EnemyArt.ExplosionSmoke, BlendMode.Alpha, 0.9f, 1.6f, 2.2f, 12, Color.white, 1.5f, period);
        Burst(go, EnemyArt.ExplosionFire, BlendMode.Additive, 0.55f, 1.3f, 4f, 18, Color.white, 1.8f, period);
        Burst(go, EnemyArt.ExplosionFlash, BlendMode.Additive, 0.2f, 3f, 0f, 1, Color.white, 0.8f, period);
        Burst(go, EnemyArt.HitSpark, BlendMode.Additive, 0.4f, 0.5f, 9f, 16, Color.white, 0.2f, period);
    }

    private static void Burst(GameObject parent, string texture, BlendMode blend, float life, float size, float speed, int count, Color colour, float grow, float period)
    {
        GameObject go = Child(parent, texture, Vec3.zero);
        ParticleSystem ps = go.AddComponent<ParticleSystem>();
        ps.loop = true;
        ps.duration = period;
        // The given life, size and speed are upper limits and the lower ends are fractions of
        // them: the smoke lives 0.63 to 0.9 seconds. A speed of 0, as for the flash, gives an
        // empty range and a particle that stays put.
        ps.startLifetime = new FloatRange(life * 0.7f, life);
        ps.startSize = new FloatRange(size * 0.6f, size);
        ps.startSpeed = new FloatRange(speed * 0.3f, speed);
        ps.startRotation = new FloatRange(0f, 360f);
        ps.startColor = colour;
        ps.endColor = colour.WithAlpha(0f);
        ps.endSizeMultiplier = grow;
        ps.drag = 3f;
        ps.shape = ParticleShape.Sphere;
        ps.shapeRadius = 0.3f;
        ps.simulationSpace = ParticleSimulationSpace.World;
        ps.maxParticles = count * 2;
        // With no steady rate, particles come only from the burst at time 0 of each loop, so the
        // period alone sets the rhythm. The limit of twice the count leaves room for two bursts at
        // once.
        ps.emission.rateOverTime = 0f;
        ps.emission.bursts = [new ParticleBurst(0f, count)];
        ps.material = new Material(texture, new Texture(texture)) { blendMode = blend };
    }

    private static void Hud(World world)
    {
        UIRoot root = new GameObject(world, "HUD").AddComponent<UIRoot>();
        UILabel score = Widget<UILabel>(root.gameObject, "Score", new Vec2(240f, 36f), new Vec2(300f, 42f));
        score.text = "1234500";
        score.fontSize = 30f;
        score.outline = true;
        for (int i = 0; i < 3; i++)
        {
            Widget<UISprite>(root.gameObject, "Life", new Vec2(28f + (i * 40f), 768f), new Vec2(34f, 34f)).spriteName = HudArt.LifeIcon;
            // Bombs are laid out leftwards from x 452 (then 416 and 380), lives rightwards from
            // 28, so the two rows grow towards each other.
            Widget<UISprite>(root.gameObject, "Bomb", new Vec2(452f - (i * 36f), 768f), new Vec2(30f, 30f)).spriteName = i == 0 ? HudArt.BombKind2 : HudArt.BombKind1;
        }

        Widget<UISprite>(root.gameObject, "Pause", new Vec2(440f, 40f), new Vec2(56f, 56f)).spriteName = HudArt.PauseButton;
        Widget<UISprite>(root.gameObject, "BombButton", new Vec2(420f, 690f), new Vec2(88f, 88f)).spriteName = HudArt.BombButton;
    }

    private static T Widget<T>(GameObject parent, string name, Vec2 at, Vec2 size)
        where T : UIWidget, new()
    {
        GameObject go = Child(parent, name, new Vec3(at.x, at.y, 0f));
        T w = go.AddComponent<T>();
        w.size = size;
        // With a centred pivot, the given place is the widget's middle: the score, 300 wide at x
        // 240, spans 90 to 390.
        w.pivot = UIPivot.Center;
        return w;
    }

    private static void Shadow(GameObject root, float size)
    {
        ProjectedShadow shadow = root.AddComponent<ProjectedShadow>();
        shadow.size = new Vec2(size, size);
        // Slightly above the water's top, at -4.98, so that the shadow and the sea do not share
        // one plane.
        shadow.groundHeight = Sea + 0.02f;
        shadow.offset = new Vec2(0.9f, -0.9f);
    }

    private static GameObject Child(GameObject parent, string name, Vec3 localPosition)
    {
        var go = new GameObject(parent.World, name);
        // The child joins its parent first and gets its position afterwards, so the position
        // counts from the parent. Its world is taken from the parent as well, which is why callers
        // need not pass one.
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = localPosition;
        return go;
    }
}
