namespace ZephyrJet.Platform;

/// <summary>How a material's pixels combine with what is already drawn.</summary>
public enum BlendMode
{
    /// <summary>Replaces what is behind (models, ground).</summary>
    Opaque = 0,

    /// <summary>Mixes by the colour's alpha (smoke, shadows, fading sprites).</summary>
    Alpha = 1,

    /// <summary>Adds light (glows, bullets, flames, the laser).</summary>
    Additive = 2,
}
