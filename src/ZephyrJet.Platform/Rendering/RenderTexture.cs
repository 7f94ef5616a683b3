namespace ZephyrJet.Platform;

/// <summary>
/// A texture a camera draws into (32-bit colour with alpha), read back by a material, such as
/// the heat-distortion image. The renderer makes the GPU side when it first meets one.
/// </summary>
public sealed class RenderTexture : Texture
{
    /// <param name="depth">Bits of the depth buffer: 0, 16 or 24.</param>
    public RenderTexture(int width, int height, int depth, string name = "RenderTexture")
        : base(name, width, height)
    {
        if (width < 1 || height < 1)
        {
            throw new System.ArgumentOutOfRangeException(nameof(width), $"A render texture needs a size of at least 1 x 1, not {width} x {height}.");
        }

        this.depth = depth;
        wrapMode = TextureWrapMode.Clamp;
    }

    public int depth { get; }
}
