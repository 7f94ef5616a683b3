using System.Numerics;
using ZephyrJet.Art.Geometry;

namespace ZephyrJet.Art.Stages.Stage8;

/// <summary>
/// The flying citadel, stage 8's boss, as it sits in the field in world units: front towards −z
/// (down the screen, at the fighter), floor at y = 0. A rock cone hangs under an eight-sided
/// platform of white marble ringed by a wall with eight gold-roofed towers; a stepped keep stands
/// towards the back, two gold sky sails reach out from its flanks, and glowing lift vents burn
/// under the sails. Its two gun batteries are separate parts: one on a ring at the front of the
/// platform (<see cref="FrontBattery"/>), one on the keep's roof (<see cref="KeepBattery"/>); the
/// rings are burnt out inside, which shows once a battery is blown off.
/// </summary>
internal static class FlyingCitadel
{
    private static readonly Paint Rock = Paint.Plain(0x5E5873);
    private static readonly Paint RockLit = Paint.Plain(0x8C82A4);
    private static readonly Paint Gold = Paint.Plain(0xE8B63C);
    private static readonly Paint GoldLit = Paint.Plain(0xFFDC7A);
    private static readonly Paint Dark = Paint.Tinted(0x6A6478);
    private static readonly Paint Barrel = Paint.Plain(0x2F2C38);
    private static readonly Paint Char = Paint.Plain(0x26221F);
    private static readonly Paint Vent = Paint.Plain(0x7FE8FF);

    /// <summary>Height of the platform's paving over the citadel's floor.</summary>
    private const float Deck = 1.5f;

    /// <summary>Where the batteries stand (in the field, front at −z): on the front ring and on the keep's roof.</summary>
    public static readonly Vector3 FrontBattery = new(0f, Deck + 0.1f, -3.2f);

    public static readonly Vector3 KeepBattery = new(0f, Deck + 2.0f, 1.8f);

    public static ModelMesh Citadel()
    {
        var b = new ModelBuilder { UvDensity = 0.5f };
        Vector2[] outline = ModelBuilder.Oval(8f, 10f, 8);
        b.Loft(
            [new Section(0f, Ragged(0.12f)), new Section(0.6f, Ragged(0.55f)), new Section(1.0f, Ragged(0.95f))],
            LoftAxis.Y,
            Rock,
            capEnd: false);
        b.Loft([new Section(1.0f, Ragged(0.95f)), new Section(1.1f, Ragged(1f))], LoftAxis.Y, RockLit, capStart: false, capEnd: false);
        b.Extrude(outline, 1.1f, Deck, Paint.Skin, 0.98f);
        b.Annulus(outline, ModelBuilder.Oval(7.2f, 9.2f, 8), Deck, Deck + 0.45f, 0.03f, Paint.Skin);
        foreach (Vector2 corner in outline)
        {
            b.Column(new Vector3(corner.X, 1.1f, corner.Y), 1.2f, 0.55f, 0.5f, 10, Paint.Skin);
            b.Column(new Vector3(corner.X, 2.3f, corner.Y), 0.08f, 0.62f, 0.62f, 10, GoldLit);
            b.Column(new Vector3(corner.X, 2.38f, corner.Y), 0.7f, 0.6f, 0f, 10, Gold);
        }

        b.Box(new Vector3(0f, Deck + 0.02f, -1f), new Vector3(0.7f, 0.04f, 3.2f), GoldLit);
        b.Tapered(new Vector3(0f, Deck + 0.5f, 1.8f), new Vector3(3.6f, 1f, 3.8f), new Vector2(0.85f, 0.85f), Paint.Skin);
        b.Tapered(new Vector3(0f, Deck + 1.3f, 1.8f), new Vector3(2.8f, 0.6f, 3f), new Vector2(0.85f, 0.85f), Paint.Skin);
        b.Box(new Vector3(0f, Deck + 1.62f, 1.8f), new Vector3(2.5f, 0.06f, 2.6f), Gold);
        b.Column(new Vector3(0f, Deck + 1.65f, 1.8f), 0.35f, 1.05f, 1.0f, 14, Dark);
        b.Column(new Vector3(0f, Deck + 2.0f, 1.8f), 0.01f, 0.8f, 0.8f, 14, Char);
        b.Column(FrontBattery with { Y = Deck }, 0.1f, 1.0f, 1.0f, 14, Dark);
        b.Column(FrontBattery, 0.01f, 0.8f, 0.8f, 14, Char);
        b.Mirrored(() =>
        {
            b.Extrude([new(3.7f, 1.6f), new(5.7f, -0.2f), new(5.7f, -2.2f), new(3.7f, -1.4f)], 1.2f, 1.32f, Paint.Skin, 0.96f);
            b.Extrude([new(5.45f, -0.15f), new(5.75f, -0.3f), new(5.75f, -2.25f), new(5.45f, -2.05f)], 1.2f, 1.38f, Gold);
            b.Box(new Vector3(4.6f, 1.33f, -0.3f), new Vector3(1.4f, 0.03f, 0.18f), GoldLit);
            b.Column(new Vector3(4.6f, 1.0f, -0.6f), 0.2f, 0.35f, 0.3f, 8, Vent);
            b.Tapered(new Vector3(1.2f, Deck + 0.35f, -1.2f), new Vector3(0.9f, 0.7f, 1.2f), new Vector2(0.6f, 0.7f), Paint.Skin);
            b.Sphere(new Vector3(1.2f, Deck + 0.8f, -1.2f), 0.35f, 3, 8, Gold);
        });
        return b.Build();

        Vector2[] Ragged(float s)
        {
            Vector2[] ring = MapPieces.Ragged(4f, 5f, 16, 83, 0.12f);
            for (int i = 0; i < ring.Length; i++)
            {
                ring[i] *= s;
            }

            return ring;
        }
    }

    /// <summary>A gun battery as it stands on its ring: an armoured drum, a gold dome and three barrels towards −z.</summary>
    public static ModelMesh Battery()
    {
        var b = new ModelBuilder { UvDensity = 0.9f };
        b.Column(Vector3.Zero, 0.3f, 0.95f, 0.9f, 14, Dark);
        b.Sphere(new Vector3(0f, 0.55f, 0f), 0.55f, 4, 14, Paint.Skin);
        b.Column(new Vector3(0f, 1.05f, 0f), 0.15f, 0.12f, 0.05f, 6, GoldLit);
        for (int i = -1; i <= 1; i++)
        {
            b.Tube(new Vector3(i * 0.34f, 0.45f, -0.6f), 0f, -0.3f, 0.16f, 0.15f, 8, Dark);
            b.Tube(new Vector3(i * 0.34f, 0.45f, -0.9f), 0f, -1.2f, 0.09f, 0.075f, 8, Barrel);
            b.Tube(new Vector3(i * 0.34f, 0.45f, -2.1f), 0f, -0.1f, 0.1f, 0.1f, 8, Gold);
        }

        return b.Build();
    }
}
