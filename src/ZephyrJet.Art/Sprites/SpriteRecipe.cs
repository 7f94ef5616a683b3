using System;

namespace ZephyrJet.Art.Sprites;

/// <summary>How a sprite's pixels meet what is below: added as light, or laid over by their alpha.</summary>
internal enum SpriteBlend
{
    Additive,
    Alpha,
}

/// <summary>
/// Which band of the picture a sprite is drawn in, back to front. Enemy fire comes last and
/// ignores depth, so nothing ever hides a danger.
/// </summary>
internal enum SpriteLayer
{
    /// <summary>On the ground: shadows, wakes, splashes.</summary>
    Ground,

    /// <summary>Explosions, sparks, flames, smoke, the shield.</summary>
    Effect,

    /// <summary>The player's shots and missiles: light, partly transparent.</summary>
    PlayerFire,

    /// <summary>Enemy bullets: always on top.</summary>
    EnemyFire,
}

/// <summary>
/// A generated sprite: its cell size in the atlas, how to paint it, and how it is drawn. A blend
/// of null follows the renderer (the sprite's own additive switch, the particle material's blend).
/// </summary>
internal sealed record SpriteRecipe(string Name, int CellSize, Func<int, Images.Pixmap> Paint, SpriteBlend? Blend, SpriteLayer Layer)
{
    /// <summary>Turns per second a billboard of this sprite spins by itself (the shield's shimmer); 0 keeps it still.</summary>
    public float Spin { get; init; }
}
