using System.Collections.Generic;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Game.Content.Blueprints.Fighter;
using ZephyrJet.Game.Content.Blueprints.Map;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>
/// The live picture behind the menu and the loading screen: the fighter cruising low over the
/// coral strait, seen from behind and above, its exhaust burning and its wing-tip lights
/// blinking, with the reefs and islands of stage 1 and banks of cloud streaming past beneath it.
/// </summary>
internal static class MenuBackdrop
{
    /// <summary>The map of stage 1, whose open-sea segments the menu's sea repeats.</summary>
    private const string CoralStrait = "coralStrait";

    /// <summary>Tiles laid one after another: enough to reach the far edge of the tilted view.</summary>
    private const int Tiles = 4;

    /// <summary>The sea is drawn wider than a segment so the far corners of the tilted view stay covered.</summary>
    private const float SeaWidth = 44f;

    private static readonly Vec3 CameraPosition = new(0f, 9.5f, -9.5f);
    private static readonly Vec3 FighterPosition = new(0f, 4.6f, -4.4f);
    private static readonly Color Haze = Color.FromRgb(0x5FB8D8);
    private static readonly Color FlameColour = Color.FromRgb(0xFF9A2E);

    /// <summary>Builds the backdrop; <paramref name="speed"/> is how fast the sea runs (the loading screen rushes).</summary>
    public static Camera Build(World world, float speed)
    {
        var go = new GameObject(world, "Main Camera") { tag = Camera.MainCameraTag };
        go.transform.position = CameraPosition;
        go.transform.rotation = Quat.Euler(52f, 0f, 0f);
        Camera camera = go.AddComponent<Camera>();
        camera.fieldOfView = 58f;
        camera.backgroundColor = Haze;
        // A slow sway of the whole view, like a chase plane keeping station.
        DFloating sway = go.AddComponent<DFloating>();
        sway.direction = new Vec3(1f, 0.35f, 0f);
        sway.Length = 0.5f;
        sway.speed = 0.23f;

        Sea(world, speed);
        Clouds(world, speed * 2.6f);
        Fighter(world);
        return camera;
    }

    private static void Sea(World world, float speed)
    {
        MapData data = MapData.Default;
        // The strait's segments are all one length, so they tile evenly.
        IReadOnlyList<string> segments = data.Stage(CoralStrait).NormalMap;
        float length = data.Segment(segments[0]).Length;
        var sea = new GameObject(world, "Sea");
        SeaLoop loop = sea.AddComponent<SeaLoop>();
        loop.speed = speed;
        loop.tileLength = length;
        loop.wrapBelow = -1.5f * length;
        for (int i = 0; i < Tiles; i++)
        {
            SegmentData segment = data.Segment(segments[i % segments.Count]);
            GameObject tile = Child(sea, segment.Name, new Vec3(0f, 0f, (i - 0.5f) * length));
            Look(Child(tile, "Water", Vec3.zero), segment.GroundMesh, segment.GroundTexture, new Bounds(new Vec3(0f, -0.05f, 0f), new Vec3(SeaWidth, 0.1f, length)));
            foreach (PieceData piece in segment.Pieces)
            {
                GameObject p = Child(tile, piece.Mesh, piece.Position);
                p.transform.localRotation = Quat.Euler(0f, piece.Yaw, 0f);
                Look(p, piece.Mesh, piece.Texture, new Bounds(new Vec3(0f, 0.5f * piece.Size.y, 0f), piece.Size));
            }
        }
    }

    /// <summary>Soft white banks below the fighter, running past faster than the sea.</summary>
    private static void Clouds(World world, float speed)
    {
        var clouds = new GameObject(world, "Clouds");
        SeaLoop loop = clouds.AddComponent<SeaLoop>();
        loop.speed = speed;
        loop.tileLength = 18f;
        loop.wrapBelow = -22f;
        (float X, float Y, float Size)[] banks = { (-6f, 1.6f, 7f), (5.5f, 2.1f, 6f), (-1f, 1.2f, 5f) };
        for (int i = 0; i < banks.Length; i++)
        {
            GameObject tile = Child(clouds, "Bank", new Vec3(0f, 0f, -14f + (i * loop.tileLength)));
            for (int puff = 0; puff < 3; puff++)
            {
                (float x, float y, float size) = banks[(i + puff) % banks.Length];
                GameObject p = Child(tile, "Puff", new Vec3(x + (puff * 1.7f), y, (puff - 1) * 2.2f));
                SpriteRenderer cloud = p.AddComponent<SpriteRenderer>();
                cloud.sprite = GroundArt.SplashSpray;
                cloud.facing = SpriteFacing.Ground;
                cloud.size = new Vec2(size, size * 0.8f);
                cloud.color = Color.white.WithAlpha(0.55f);
            }
        }
    }

    private static void Fighter(World world)
    {
        var root = new GameObject(world, "Fighter");
        root.transform.position = FighterPosition;
        DFloating cruise = root.AddComponent<DFloating>();
        cruise.direction = new Vec3(1f, 0f, 0.25f);
        cruise.Length = 1.3f;
        cruise.speed = 0.6f;
        ProjectedShadow shadow = root.AddComponent<ProjectedShadow>();
        shadow.groundHeight = 0.05f;
        shadow.size = new Vec2(2.2f, 2.2f);
        shadow.offset = new Vec2(1.2f, -1.4f);
        shadow.opacity = 0.3f;

        GameObject model = Child(root, "Model", Vec3.zero);
        model.AddComponent<DriftBank>();
        MeshRenderer mesh = model.AddComponent<MeshRenderer>();
        mesh.meshName = FighterArt.FighterMesh;
        mesh.localBounds = new Bounds(Vec3.zero, new Vec3(1.4f, 0.4f, 1.4f));
        FighterFlames.Build(model, FlameColour);
        WingLight(model, "LeftLight", new Vec3(-0.68f, 0.05f, -0.1f), 0f);
        WingLight(model, "RightLight", new Vec3(0.68f, 0.05f, -0.1f), 0.35f);
    }

    /// <summary>A red lamp on a wing tip blinking on and off; the second one is a little out of step.</summary>
    private static void WingLight(GameObject model, string name, Vec3 position, float lag)
    {
        GameObject go = Child(model, name, position);
        SpriteRenderer lamp = go.AddComponent<SpriteRenderer>();
        lamp.sprite = GroundArt.MineLamp;
        lamp.additive = true;
        lamp.size = new Vec2(0.3f, 0.3f);
        lamp.sharedMaterial = new Material(GroundArt.MineLamp, new Texture(GroundArt.MineLamp)) { blendMode = BlendMode.Additive };
        StartBlink blink = go.AddComponent<StartBlink>();
        blink.mat = lamp;
        blink.toColor = Color.white.WithAlpha(0.1f);
        blink.duration = 0.45f + lag;
    }

    private static void Look(GameObject go, string mesh, string texture, Bounds bounds)
    {
        MeshRenderer renderer = go.AddComponent<MeshRenderer>();
        renderer.meshName = mesh;
        renderer.localBounds = bounds;
        renderer.sharedMaterial = new Material(texture, new Texture(texture));
    }

    private static GameObject Child(GameObject parent, string name, Vec3 localPosition)
    {
        var go = new GameObject(parent.World, name);
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = localPosition;
        return go;
    }
}
