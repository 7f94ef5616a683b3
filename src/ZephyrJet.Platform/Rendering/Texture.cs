namespace ZephyrJet.Platform;

/// <summary>How a texture repeats outside 0..1 of its coordinates.</summary>
public enum TextureWrapMode
{
    Repeat = 0,
    Clamp = 1,
}

/// <summary>
/// A texture by name. The game ships no image files: the desktop renderer turns each name
/// into a generated texture (a width and height of 0 let it choose the size).
/// </summary>
public class Texture
{
    public Texture(string name, int width = 0, int height = 0)
    {
        this.name = name;
        this.width = width;
        this.height = height;
    }

    public string name { get; }

    public int width { get; }

    public int height { get; }

    /// <summary>Repeat by default, so scrolling a material's offset wraps the image.</summary>
    public TextureWrapMode wrapMode { get; set; } = TextureWrapMode.Repeat;

    public override string ToString() => name;
}
