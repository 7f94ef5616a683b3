using System;
using System.Collections.Generic;
using System.Numerics;
using ZephyrJet.Art.Images;
using ZephyrJet.Game.Content.Art;

namespace ZephyrJet.Art.Sprites;

/// <summary>
/// Every sprite and particle texture name the game uses, with its generated picture and how it
/// is drawn. Enemy fire is saturated, round-cored and outlined, drawn over everything with a halo;
/// player fire is cyan and pale yellow light; effects are fire, smoke, sparks and flashes.
/// </summary>
internal static class SpriteLibrary
{
    /// <summary>
    /// How much of an enemy bullet's size its solid core fills; its glow takes the rest. The core
    /// is about as wide as the bullet's hit area, so what looks like a hit is one.
    /// </summary>
    public const float EnemyCore = 0.64f;

    public static IReadOnlyDictionary<string, SpriteRecipe> All { get; } = Build();

    private static Dictionary<string, SpriteRecipe> Build()
    {
        var all = new Dictionary<string, SpriteRecipe>(StringComparer.Ordinal);
        void Add(SpriteRecipe r) => all.Add(r.Name, r);
        SpriteRecipe Enemy(string name, int body, int core) =>
            new(name, 48, s => GlowSprites.RoundBullet(s, Rgb.Hex(body), Rgb.Hex(core), EnemyCore), SpriteBlend.Alpha, SpriteLayer.EnemyFire);
        SpriteRecipe Effect(string name, int cell, Func<int, Pixmap> paint, SpriteBlend? blend = null) => new(name, cell, paint, blend, SpriteLayer.Effect);

        Add(Enemy(EnemyArt.BulletMagenta, 0xF02BC8, 0xFFF0FC));
        Add(Enemy(EnemyArt.BulletOrange, 0xFF7A12, 0xFFF6D8));
        Add(Enemy(EnemyArt.BulletWhiteCore, 0xFF3355, 0xFFFFFF));

        Add(new SpriteRecipe(FighterArt.BulletCyan, 32, s => GlowSprites.Capsule(s, Rgb.Hex(0x38E1FF), 0.5f, 0.9f), null, SpriteLayer.PlayerFire));
        Add(new SpriteRecipe(FighterArt.BulletPaleYellow, 32, s => GlowSprites.Capsule(s, Rgb.Hex(0xFFF2A0), 0.32f, 0.95f), null, SpriteLayer.PlayerFire));
        Add(new SpriteRecipe(FighterArt.LancePaleYellow, 64, s => GlowSprites.Capsule(s, Rgb.Hex(0xFFE98A), 0.42f, 1f), null, SpriteLayer.PlayerFire));
        Add(new SpriteRecipe(FighterArt.MissileHoming, 64, s => GlowSprites.MissileSprite(s, Rgb.Hex(0x3FD46A)), SpriteBlend.Alpha, SpriteLayer.PlayerFire));
        Add(new SpriteRecipe(FighterArt.MissileStraight, 64, s => GlowSprites.MissileSprite(s, Rgb.Hex(0xE8473C)), SpriteBlend.Alpha, SpriteLayer.PlayerFire));

        Add(Effect(FighterArt.ImpactCyan, 64, s => GlowSprites.Spark(s, Rgb.Hex(0x4FE6FF), 7, 1)));
        Add(Effect(FighterArt.ImpactPaleYellow, 64, s => GlowSprites.Spark(s, Rgb.Hex(0xFFF0A0), 7, 2)));
        Add(Effect(FighterArt.ImpactMissile, 64, s => GlowSprites.Puff(s, Rgb.Hex(0xFFF3B0), Rgb.Hex(0xFF5A14), 3, 0.5f)));
        Add(Effect(EnemyArt.HitSpark, 64, s => GlowSprites.Spark(s, Rgb.Hex(0xFFD27A), 8, 4)));
        Add(Effect(EnemyArt.ExplosionFire, 128, s => GlowSprites.Puff(s, Rgb.Hex(0xFFF1B0), Rgb.Hex(0xE8400E, 0.9f), 5, 0.55f)));
        Add(Effect(EnemyArt.ExplosionSmoke, 128, s => GlowSprites.Puff(s, Rgb.Hex(0x8A8783, 0.85f), Rgb.Hex(0x3E3B38, 0.6f), 6, 0.7f), SpriteBlend.Alpha));
        Add(Effect(EnemyArt.ExplosionFlash, 128, s => GlowSprites.Flash(s, Rgb.Hex(0xFFC060))));
        Add(Effect(GroundArt.SplashSpray, 64, s => GlowSprites.Puff(s, Rgb.Hex(0xFFFFFF, 0.9f), Rgb.Hex(0xBFEFFF, 0.5f), 7, 0.8f), SpriteBlend.Alpha));
        Add(Effect(GroundArt.MineLamp, 32, s => GlowSprites.SoftDot(s, Rgb.Hex(0xFF3020), 1.2f)));
        Add(Effect(SupplyArt.BlastRing, 128, s => GlowSprites.Puff(s, Rgb.Hex(0xFFFBE0), Rgb.Hex(0xFF8A1E, 0.85f), 8, 0.5f)));
        Add(Effect(SupplyArt.BlastNapalm, 128, s => GlowSprites.Puff(s, Rgb.Hex(0xFFD060), Rgb.Hex(0xC81E0A, 0.9f), 9, 0.45f)));
        Add(Effect(FighterArt.FlameTexture, 64, s => GlowSprites.Flame(s, Rgb.Hex(0xFFF4C0), Rgb.Hex(0xFF5A10))));
        Add(Effect(FighterArt.ShieldSprite, 128, s => GlowSprites.Bubble(s, Rgb.Hex(0x6FD8FF))) with { Spin = 0.15f });

        Add(Effect(FighterArt.LaserBeam1, 64, s => GlowSprites.Beam(s, Rgb.Hex(0x3FC8FF), 0.18f)));
        Add(Effect(FighterArt.LaserBeam2, 64, s => GlowSprites.Beam(s, Rgb.Hex(0x4AD8FF), 0.24f)));
        Add(Effect(FighterArt.LaserBeam3, 64, s => GlowSprites.Beam(s, Rgb.Hex(0x78E4FF), 0.3f)));
        Add(Effect(FighterArt.LaserBeam4, 64, s => GlowSprites.Beam(s, Rgb.Hex(0xB4F0FF), 0.36f)));

        Add(Effect(ArtNames.DefaultSprite, 32, s => GlowSprites.SoftDot(s, Vector4.One, 1.5f)));
        Add(Effect(ArtNames.SoftGlow, 64, s => GlowSprites.SoftDot(s, Vector4.One, 2.2f)));
        Add(new SpriteRecipe(ArtNames.ShadowBlob, 64, GlowSprites.Blob, SpriteBlend.Alpha, SpriteLayer.Ground));
        Add(Effect(ArtNames.Placeholder, 16, GlowSprites.Placeholder, SpriteBlend.Alpha));
        return all;
    }
}
