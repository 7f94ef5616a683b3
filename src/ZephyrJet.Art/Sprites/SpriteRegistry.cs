using System;
using System.Collections.Generic;
using ZephyrJet.Art.Images;

namespace ZephyrJet.Art.Sprites;

/// <summary>The sprites being gathered into the sprite library (and so into the one atlas), each name once.</summary>
internal sealed class SpriteRegistry
{
    /// <summary>
    /// How much of an enemy bullet's size its solid core fills; its glow takes the rest. The core
    /// is about as wide as the bullet's hit area, so what looks like a hit is one.
    /// </summary>
    public const float EnemyCore = 0.64f;

    public Dictionary<string, SpriteRecipe> Recipes { get; } = new(StringComparer.Ordinal);

    public void Add(SpriteRecipe recipe) => Recipes.Add(recipe.Name, recipe);

    /// <summary>An enemy bullet: a saturated round body with a pale core, outlined, drawn over everything.</summary>
    public void Enemy(string name, int body, int core) =>
        Add(new SpriteRecipe(name, 48, s => GlowSprites.RoundBullet(s, Rgb.Hex(body), Rgb.Hex(core), EnemyCore), SpriteBlend.Alpha, SpriteLayer.EnemyFire));

    /// <summary>
    /// An effect (fire, smoke, sparks, flashes) of <paramref name="cell"/> pixels, added light
    /// unless blended otherwise, turning <paramref name="spin"/> times a second.
    /// </summary>
    public void Effect(string name, int cell, Func<int, Pixmap> paint, SpriteBlend? blend = null, float spin = 0f) =>
        Add(new SpriteRecipe(name, cell, paint, blend, SpriteLayer.Effect) { Spin = spin });
}
