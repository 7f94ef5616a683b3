using ZephyrJet.Game.Content.Art;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Blueprints.Fighter;

/// <summary>
/// The nine exhaust flames on the fighter's model: 0 the main jet, 1–2 the rear pair, 3–5 the
/// left-side thrusters (they burn while the fighter slides right), 6–8 the right-side ones.
/// The side thrusters start unlit; <see cref="PlayerController.flamesChange"/> sets their length.
/// Over the main jet burns the afterburner, a longer white-blue core that goes out in slow motion
/// (<see cref="SlowMotionAfterBurner"/>).
/// </summary>
internal static class FighterFlames
{
    private static readonly (Vec3 Position, float Heading, float Length)[] Layout =
    {
        (new Vec3(0f, 0f, -0.7f), 180f, 1.4f),
        (new Vec3(-0.22f, 0f, -0.6f), 180f, 1f),
        (new Vec3(0.22f, 0f, -0.6f), 180f, 1f),
        (new Vec3(-0.55f, 0f, 0.15f), -90f, 0f),
        (new Vec3(-0.6f, 0f, -0.05f), -90f, 0f),
        (new Vec3(-0.55f, 0f, -0.25f), -90f, 0f),
        (new Vec3(0.55f, 0f, 0.15f), 90f, 0f),
        (new Vec3(0.6f, 0f, -0.05f), 90f, 0f),
        (new Vec3(0.55f, 0f, -0.25f), 90f, 0f),
    };

    /// <summary>The name the afterburner's object goes by (the fighter's <see cref="AfterBurner.ThrusterName"/>).</summary>
    public const string AfterburnerName = "Afterburner";

    private static readonly Color AfterburnerColor = Color.FromRgb(0xCFEFFF);

    public static ParticleSystem[] Build(GameObject model, Color color)
    {
        var material = FlameMaterial();
        var flames = new ParticleSystem[Layout.Length];
        for (int i = 0; i < Layout.Length; i++)
        {
            GameObject go = FighterParts.Child(model, "Flame " + i.ToString(System.Globalization.CultureInfo.InvariantCulture), Layout[i].Position);
            go.transform.localRotation = Quat.Euler(0f, Layout[i].Heading, 0f);
            ParticleSystem flame = Flame(go, material, color, i == 0 ? 0.32f : 0.18f, Layout[i].Length);
            flame.startSpeed = 3f;
            flames[i] = flame;
        }

        return flames;
    }

    /// <summary>The afterburner: a thin, hot, long core just behind the main jet, lit from the start.</summary>
    public static ParticleSystem Afterburner(GameObject model)
    {
        GameObject go = FighterParts.Child(model, AfterburnerName, Layout[0].Position + new Vec3(0f, 0.02f, -0.05f));
        go.transform.localRotation = Quat.Euler(0f, Layout[0].Heading, 0f);
        ParticleSystem core = Flame(go, FlameMaterial(), AfterburnerColor, 0.2f, 2.6f);
        core.startSpeed = 4.5f;
        core.coneAngle = 4f;
        return core;
    }

    private static Material FlameMaterial() => new(FighterArt.FlameTexture, new Texture(FighterArt.FlameTexture)) { blendMode = BlendMode.Additive };

    private static ParticleSystem Flame(GameObject go, Material material, Color color, float size, float length)
    {
        ParticleSystem flame = go.AddComponent<ParticleSystem>();
        flame.startLifetime = new FloatRange(0.08f, 0.14f);
        flame.startSize = size;
        flame.startSizeMultiplierZ = length;
        flame.startColor = color;
        flame.endSizeMultiplier = 0.3f;
        flame.shape = ParticleShape.Cone;
        flame.coneAngle = 10f;
        flame.maxParticles = 24;
        flame.emission.rateOverTime = 60f;
        flame.material = material;
        return flame;
    }
}
