using System;

namespace ZephyrJet.Art.Images;

/// <summary>
/// A generated texture: how to paint it (given the phase 0..1 of its loop), how many frames the
/// loop has and how fast it plays (water), whether it shines by itself, unlit (a hit flash), and which stage alone shows it.
/// </summary>
internal sealed record TextureRecipe(string Name, Func<float, Pixmap> Paint)
{
    public int Frames { get; init; } = 1;

    public float FramesPerSecond { get; init; }

    public bool Emissive { get; init; }

    /// <summary>The stage that alone shows it, or 0 for the textures every stage may show.</summary>
    public int Stage { get; init; }
}
