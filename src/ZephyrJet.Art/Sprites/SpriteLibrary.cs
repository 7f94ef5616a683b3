/*
 * Builds the table that maps a texture name to its recipe. Build fills one registry in a fixed
 * sequence, shared sprites first and then those of stages 2 to 9, and hands back the registry's
 * recipes, which All keeps for the life of the program. A recipe holds a name, a cell size in
 * pixels, a function that paints a cell of the size it is given, a blend that may be null, and a
 * layer. Build therefore passes painting functions, not finished pictures.
 */
using System.Collections.Generic;
using System.Numerics;
using ZephyrJet.Art.Images;
using ZephyrJet.Art.Stages;
using ZephyrJet.Game.Content.Art;

namespace ZephyrJet.Art.Sprites;

/// <summary>
/// Every sprite and particle texture name the game uses, with its generated picture and how it
/// is drawn: the shared ones here, each later stage's own in its stage file. Enemy fire is
/// saturated, round-cored and outlined, drawn over everything with a halo; player fire is cyan and
/// pale yellow light; effects are fire, smoke, sparks and flashes.
/// </summary>
internal static class SpriteLibrary
{
    /// <summary>
    /// The static initialiser runs Build once; if anything in it throws, readers of All get a
    /// TypeInitializationException.
    /// </summary>
    public static IReadOnlyDictionary<string, SpriteRecipe> All { get; } = Build();

    private static Dictionary<string, SpriteRecipe> Build()
    {
        var sprites = new SpriteRegistry();
        sprites.Enemy(EnemyArt.BulletMagenta, 0xF02BC8, 0xFFF0FC);
        sprites.Enemy(EnemyArt.BulletOrange, 0xFF7A12, 0xFFF6D8);
        sprites.Enemy(EnemyArt.BulletWhiteCore, 0xFF3355, 0xFFFFFF);

        // Capsule's last two numbers are width and length as shares of the cell. Here 0.5 and 0.9
        // give a straight middle of 0.4 between round ends of radius 0.25.
        sprites.Add(new SpriteRecipe(FighterArt.BulletCyan, 32, s => GlowSprites.Capsule(s, Rgb.Hex(0x38E1FF), 0.5f, 0.9f), null, SpriteLayer.PlayerFire));
        sprites.Add(new SpriteRecipe(FighterArt.BulletPaleYellow, 32, s => GlowSprites.Capsule(s, Rgb.Hex(0xFFF2A0), 0.32f, 0.95f), null, SpriteLayer.PlayerFire));
        sprites.Add(new SpriteRecipe(FighterArt.LancePaleYellow, 64, s => GlowSprites.Capsule(s, Rgb.Hex(0xFFE98A), 0.42f, 1f), null, SpriteLayer.PlayerFire));
        // Missiles have a solid grey body that must cover what lies behind it, so they name alpha
        // blending where the light capsules pass null.
        sprites.Add(new SpriteRecipe(FighterArt.MissileHoming, 64, s => GlowSprites.MissileSprite(s, Rgb.Hex(0x3FD46A)), SpriteBlend.Alpha, SpriteLayer.PlayerFire));
        sprites.Add(new SpriteRecipe(FighterArt.MissileStraight, 64, s => GlowSprites.MissileSprite(s, Rgb.Hex(0xE8473C)), SpriteBlend.Alpha, SpriteLayer.PlayerFire));

        // The last two numbers are the ray count and the noise seed; another seed turns the rays
        // and changes their reach.
        sprites.Effect(FighterArt.ImpactCyan, 64, s => GlowSprites.Spark(s, Rgb.Hex(0x4FE6FF), 7, 1));
        sprites.Effect(FighterArt.ImpactPaleYellow, 64, s => GlowSprites.Spark(s, Rgb.Hex(0xFFF0A0), 7, 2));
        // Puff's last number is softness: at 0.5 the edge fades over the outer half of the radius,
        // while the spray's 0.8 starts fading at 0.2.
        sprites.Effect(FighterArt.ImpactMissile, 64, s => GlowSprites.Puff(s, Rgb.Hex(0xFFF3B0), Rgb.Hex(0xFF5A14), 3, 0.5f));
        sprites.Effect(EnemyArt.HitSpark, 64, s => GlowSprites.Spark(s, Rgb.Hex(0xFFD27A), 8, 4));
        sprites.Effect(EnemyArt.ExplosionFire, 128, s => GlowSprites.Puff(s, Rgb.Hex(0xFFF1B0), Rgb.Hex(0xE8400E, 0.9f), 5, 0.55f));
        sprites.Effect(EnemyArt.ExplosionSmoke, 128, s => GlowSprites.Puff(s, Rgb.Hex(0x8A8783, 0.85f), Rgb.Hex(0x3E3B38, 0.6f), 6, 0.7f), SpriteBlend.Alpha);
        sprites.Effect(EnemyArt.ExplosionFlash, 128, s => GlowSprites.Flash(s, Rgb.Hex(0xFFC060)));
        sprites.Effect(GroundArt.SplashSpray, 64, s => GlowSprites.Puff(s, Rgb.Hex(0xFFFFFF, 0.9f), Rgb.Hex(0xBFEFFF, 0.5f), 7, 0.8f), SpriteBlend.Alpha);
        sprites.Effect(GroundArt.MineLamp, 32, s => GlowSprites.SoftDot(s, Rgb.Hex(0xFF3020), 1.2f));
        sprites.Effect(SupplyArt.BlastRing, 128, s => GlowSprites.Puff(s, Rgb.Hex(0xFFFBE0), Rgb.Hex(0xFF8A1E, 0.85f), 8, 0.5f));
        sprites.Effect(SupplyArt.BlastNapalm, 128, s => GlowSprites.Puff(s, Rgb.Hex(0xFFD060), Rgb.Hex(0xC81E0A, 0.9f), 9, 0.45f));
        sprites.Effect(FighterArt.FlameTexture, 64, s => GlowSprites.Flame(s, Rgb.Hex(0xFFF4C0), Rgb.Hex(0xFF5A10)));
        // This borrows the enemy bullet's painter, so it is added directly to set its own blend
        // and layer. With a fraction of 0.7 the dark rim starts at 0.68 x 0.7, about 0.48 of the
        // cell's radius.
        sprites.Add(new SpriteRecipe(FighterArt.HitMarker, 32, s => GlowSprites.Bullet(s, Rgb.Hex(0x38E1FF), Rgb.Hex(0xFFFFFF), 0.7f, BulletShape.Round), SpriteBlend.Alpha, SpriteLayer.Effect));
        sprites.Effect(FighterArt.ShieldSprite, 128, s => GlowSprites.Bubble(s, Rgb.Hex(0x6FD8FF)), spin: 0.15f);

        // From beam 1 to 4 the white core widens by 0.06 a step and the colour pales. Beam 1 is
        // pure white out to 0.6 x 0.18, about 0.11 of the half height.
        sprites.Effect(FighterArt.LaserBeam1, 64, s => GlowSprites.Beam(s, Rgb.Hex(0x3FC8FF), 0.18f));
        sprites.Effect(FighterArt.LaserBeam2, 64, s => GlowSprites.Beam(s, Rgb.Hex(0x4AD8FF), 0.24f));
        sprites.Effect(FighterArt.LaserBeam3, 64, s => GlowSprites.Beam(s, Rgb.Hex(0x78E4FF), 0.3f));
        sprites.Effect(FighterArt.LaserBeam4, 64, s => GlowSprites.Beam(s, Rgb.Hex(0xB4F0FF), 0.36f));

        sprites.Effect(ArtNames.DefaultSprite, 32, s => GlowSprites.SoftDot(s, Vector4.One, 1.5f));
        sprites.Effect(ArtNames.SoftGlow, 64, s => GlowSprites.SoftDot(s, Vector4.One, 2.2f));
        // The shadow is black with varying alpha, so it needs alpha blending to darken the ground.
        sprites.Add(new SpriteRecipe(ArtNames.ShadowBlob, 64, GlowSprites.Blob, SpriteBlend.Alpha, SpriteLayer.Ground));
        sprites.Effect(ArtNames.Placeholder, 16, GlowSprites.Placeholder, SpriteBlend.Alpha);

        // Each stage class adds to the same registry, so these calls must come before the recipes
        // are returned; a new stage's art needs its own call here.
        Stage2Art.Sprites(sprites);
        Stage3Art.Sprites(sprites);
        Stage4Art.Sprites(sprites);
        Stage5Art.Sprites(sprites);
        Stage6Art.Sprites(sprites);
        Stage7Art.Sprites(sprites);
        Stage8Art.Sprites(sprites);
        Stage9Art.Sprites(sprites);
        return sprites.Recipes;
    }
}
