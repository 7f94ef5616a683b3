using System;
using System.Numerics;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Stages.Stage3;

/// <summary>
/// The red canyon seen from above, every picture tiling: the ochre floor with its pebbles and dry
/// runnels, banded red sandstone, the rutted convoy road, and the skins of the canyon's machines
/// (desert sand and rust, the crawler's dusty armour).
/// </summary>
internal static class CanyonTextures
{
    /// <summary>Ochre dust in broad warm patches, pebbles with their shadows, thin dry runnels.</summary>
    public static Pixmap Floor(int size, int seed)
    {
        Vector4 ochre = Rgb.Hex(0xC9874A), pale = Rgb.Hex(0xDDA86A), rust = Rgb.Hex(0xA85A32), pebble = Rgb.Hex(0x8E5634);
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            Vector4 c = Rgb.Mix(ochre, pale, Shapes.SmoothStep(0.35f, 0.7f, Noise.Fbm(u * 4f, v * 4f, seed, 4, 4)));
            c = Rgb.Mix(c, rust, Surface.Blotch(u, v, seed + 1, 3, 0.62f) * 0.45f);
            float runnel = 1f - Shapes.SmoothStep(0f, 0.02f, MathF.Abs(Noise.Fbm(u * 3f, v * 6f, seed + 2, 3, 3) - 0.5f));
            c = Rgb.Shade(c, -0.18f * runnel);
            (float d, float cell) = Noise.Cells(u * 22f, v * 22f, seed + 3, 22);
            if (cell > 0.82f)
            {
                (float lit, _) = Noise.Cells((u * 22f) - 0.06f, (v * 22f) - 0.06f, seed + 3, 22);
                c = Rgb.Mix(c, Rgb.Shade(pebble, Shapes.SmoothStep(0.3f, 0f, lit) * 0.3f), 1f - Shapes.SmoothStep(0.16f, 0.22f, d));
            }

            float speck = Noise.Hash((int)(u * size), (int)(v * size), seed + 4);
            return speck > 0.95f ? Rgb.Shade(c, 0.15f) : speck < 0.04f ? Rgb.Shade(c, -0.15f) : c;
        });
        return map;
    }

    /// <summary>Red sandstone in layers (bands across the texture's v), cracked and weathered pale at the edges of the bands.</summary>
    public static Pixmap Rock(int size, int seed)
    {
        Vector4 red = Rgb.Hex(0xB0502C), brick = Rgb.Hex(0x8C3A22), cream = Rgb.Hex(0xE0A070), dark = Rgb.Hex(0x5E2A1A);
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            float warp = Noise.Fbm(u * 4f, v * 2f, seed, 3, 4) * 0.5f;
            float layer = ((v * 8f) + warp) % 1f;
            Vector4 c = Rgb.Mix(red, brick, Shapes.SmoothStep(0.2f, 0.5f, layer) * Shapes.SmoothStep(0.9f, 0.6f, layer));
            c = Rgb.Mix(c, cream, Shapes.SmoothStep(0.8f, 0.95f, layer) * 0.6f);
            c = Rgb.Shade(c, (Noise.Fbm(u * 8f, v * 8f, seed + 1, 3, 8) - 0.5f) * 0.25f);
            float crack = 1f - Shapes.SmoothStep(0f, 0.015f, MathF.Abs(Noise.Fbm(u * 5f, v * 5f, seed + 2, 3, 5) - 0.5f));
            return Rgb.Mix(c, dark, crack * 0.7f);
        });
        return map;
    }

    /// <summary>Packed dirt of a desert road: pale in the middle, two darker ruts along v, gravel at the shoulders.</summary>
    public static Pixmap Road(int size, int seed)
    {
        Vector4 dirt = Rgb.Hex(0xD8B084), rut = Rgb.Hex(0x9C7450), gravel = Rgb.Hex(0xB88A5E);
        var map = new Pixmap(size, size);
        map.Fill((u, v) =>
        {
            Vector4 c = Rgb.Shade(dirt, (Noise.Fbm(u * 6f, v * 6f, seed, 3, 6) - 0.5f) * 0.2f);
            float across = MathF.Abs((u % 0.5f) - 0.25f);
            c = Rgb.Mix(c, rut, (1f - Shapes.SmoothStep(0.03f, 0.06f, MathF.Abs(across - 0.12f))) * 0.6f);
            float speck = Noise.Hash((int)(u * size), (int)(v * size), seed + 1);
            return speck > 0.9f ? Rgb.Mix(c, gravel, 0.7f) : c;
        });
        return map;
    }

    /// <summary>Sand-coloured paint worn to bare metal, with rust-red blotches: the canyon's planes and machines.</summary>
    public static Pixmap Desert(int size, Vector4 sand, Vector4 rust, int seed) =>
        SkinTextures.Camouflage(size, sand, rust, Rgb.Shade(sand, -0.35f), seed);
}
