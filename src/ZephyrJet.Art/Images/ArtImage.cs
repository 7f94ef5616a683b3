namespace ZephyrJet.Art.Images;

/// <summary>
/// A finished picture as the GPU takes it: RGBA bytes, rows from the top, and when
/// <paramref name="Levels"/> is more than one its smaller mipmap levels after it, each half the
/// size of the one before, down to a single pixel.
/// </summary>
internal sealed record ArtImage(int Width, int Height, byte[] Rgba, int Levels = 1)
{
    public static ArtImage Of(Pixmap picture) => new(picture.Width, picture.Height, picture.ToRgba8());

    /// <summary>How many bytes a picture and its mipmap levels take.</summary>
    public static long Size(int width, int height, int levels)
    {
        long bytes = 0;
        for (int i = 0; i < levels; i++)
        {
            bytes += (long)width * height * 4;
            width = width > 1 ? width / 2 : 1;
            height = height > 1 ? height / 2 : 1;
        }

        return bytes;
    }
}
