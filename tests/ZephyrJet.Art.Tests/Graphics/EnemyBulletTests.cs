using System;
using System.Linq;
using System.Numerics;
using ZephyrJet.Art.Images;
using ZephyrJet.Art.Sprites;
using ZephyrJet.Game.Content.Art;
using Xunit;

namespace ZephyrJet.Art.Tests.Graphics;

public sealed class EnemyBulletTests
{
    /// <summary>Grounds as the game's screenshots show them: the strait's water, the canyon's sand, the delta's paddies, the jungle's canopy, the frost's snow.</summary>
    private static readonly (string Name, int Rgb)[] Grounds =
    {
        ("water", 0x1D66A2), ("sand", 0xCA965E), ("paddies", 0x7CAF49), ("canopy", 0x629A78), ("snow", 0xD5E5F3),
    };

    public static TheoryData<string> Bullets()
    {
        var names = EnemyArt.BulletSprites.Concat(GroundArt.BulletSprites).Distinct().ToList();
        var data = new TheoryData<string>();
        foreach (string name in names.Concat(names.Select(EnemyArt.ColourBlind)))
        {
            data.Add(name);
        }

        return data;
    }

    /// <summary>
    /// A bullet is a few screen pixels across, so what reads must be a band of several of its
    /// 48 cell pixels (a quarter of its radius and more) that stands 3 : 1 off the ground: the
    /// pale core or the body on water, the dark rim on sand, paddies, canopy and snow.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bullets))]
    public void EveryEnemyBulletShowsABandThatStandsOffWaterSandPaddiesCanopyAndSnow(string name)
    {
        SpriteRecipe recipe = SpriteLibrary.All[name];
        Pixmap map = recipe.Paint(recipe.CellSize);
        int middle = map.Height / 2;
        foreach ((string ground, int rgb) in Grounds)
        {
            Vector4 under = Rgb.Hex(rgb);
            int band = 0;
            int widest = 0;
            for (int x = map.Width / 2; x < map.Width; x++)
            {
                Vector4 p = map[x, middle];
                Vector4 seen = Vector4.Lerp(under, p with { W = 1f }, p.W);
                band = Contrast(seen, under) >= 3f ? band + 1 : 0;
                widest = Math.Max(widest, band);
            }

            Assert.True(widest >= recipe.CellSize / 12, $"{name} over {ground}: its widest band standing 3 : 1 off the ground is {widest} pixels");
        }
    }

    private static float Contrast(Vector4 a, Vector4 b)
    {
        float la = Luminance(a);
        float lb = Luminance(b);
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    private static float Luminance(Vector4 c) => (0.2126f * Linear(c.X)) + (0.7152f * Linear(c.Y)) + (0.0722f * Linear(c.Z));

    private static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
}
