using System;
using System.Collections.Generic;
using ZephyrJet.Art.Images;
using ZephyrJet.Game.Content.Art;

namespace ZephyrJet.Art.Sprites;

/// <summary>The sprites being gathered into the sprite library (and so into the one atlas), each name once.</summary>
internal sealed class SpriteRegistry
{
    /// <summary>
    /// How much of an enemy bullet's size its solid core fills; its glow takes the rest. The core
    /// is about as wide as the bullet's hit area, so what looks like a hit is one.
    /// </summary>
    public const float EnemyCore = 0.64f;

    /// <summary>
    /// The colour-blind looks of enemy bullets, given in turn: sky blue diamonds, yellow rounds with a
    /// dark core, vermilion squares (Okabe and Ito's colours, told apart by every common colour vision).
    /// </summary>
    private static readonly (int Body, int Core, BulletShape Shape)[] ColourBlindLooks =
    {
        (0x56B4E9, 0xFFFFFF, BulletShape.Diamond),
        (0xF0E442, 0x0B0B0B, BulletShape.Round),
        (0xD55E00, 0xFFFFFF, BulletShape.Square),
    };

    private int enemyBullets;

    public Dictionary<string, SpriteRecipe> Recipes { get; } = new(StringComparer.Ordinal);

    public void Add(SpriteRecipe recipe) => Recipes.Add(recipe.Name, recipe);

    /// <summary>An enemy bullet: a saturated round body with a pale core, outlined, drawn over everything; and its colour-blind look.</summary>
    public void Enemy(string name, int body, int core)
    {
        EnemyBullet(name, body, core, BulletShape.Round);
        (int Body, int Core, BulletShape Shape) look = ColourBlindLooks[enemyBullets++ % ColourBlindLooks.Length];
        EnemyBullet(EnemyArt.ColourBlind(name), look.Body, look.Core, look.Shape);
    }

    private void EnemyBullet(string name, int body, int core, BulletShape shape) =>
        Add(new SpriteRecipe(name, 48, s => GlowSprites.Bullet(s, Rgb.Hex(body), Rgb.Hex(core), EnemyCore, shape), SpriteBlend.Alpha, SpriteLayer.EnemyFire));

    /// <summary>
    /// An effect (fire, smoke, sparks, flashes) of <paramref name="cell"/> pixels, added light
    /// unless blended otherwise, turning <paramref name="spin"/> times a second.
    /// </summary>
    public void Effect(string name, int cell, Func<int, Pixmap> paint, SpriteBlend? blend = null, float spin = 0f) =>
        Add(new SpriteRecipe(name, cell, paint, blend, SpriteLayer.Effect) { Spin = spin });
}
