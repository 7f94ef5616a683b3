using ZephyrJet.Game.Content.Art;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Blueprints.Fighter;

/// <summary>
/// The nine exhaust flames on the fighter's model: 0 the main jet, 1–2 the rear pair, 3–5 the
/// left-side thrusters (they burn while the fighter slides right), 6–8 the right-side ones.
/// The side thrusters start unlit; <see cref="PlayerController.flamesChange"/> sets their length.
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

    public static ParticleSystem[] Build(GameObject model, Color color)
    {
        var material = new Material(FighterArt.FlameTexture, new Texture(FighterArt.FlameTexture)) { blendMode = BlendMode.Additive };
        var flames = new ParticleSystem[Layout.Length];
        for (int i = 0; i < Layout.Length; i++)
        {
            GameObject go = FighterParts.Child(model, "Flame " + i.ToString(System.Globalization.CultureInfo.InvariantCulture), Layout[i].Position);
            go.transform.localRotation = Quat.Euler(0f, Layout[i].Heading, 0f);
            ParticleSystem flame = go.AddComponent<ParticleSystem>();
            flame.startLifetime = new FloatRange(0.08f, 0.14f);
            flame.startSpeed = 3f;
            flame.startSize = i == 0 ? 0.32f : 0.18f;
            flame.startSizeMultiplierZ = Layout[i].Length;
            flame.startColor = color;
            flame.endSizeMultiplier = 0.3f;
            flame.shape = ParticleShape.Cone;
            flame.coneAngle = 10f;
            flame.maxParticles = 24;
            flame.emission.rateOverTime = 60f;
            flame.material = material;
            flames[i] = flame;
        }

        return flames;
    }
}
