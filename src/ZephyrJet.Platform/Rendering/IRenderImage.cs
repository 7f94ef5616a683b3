namespace ZephyrJet.Platform;

/// <summary>
/// A full-screen pass on a camera's object: after the camera has drawn its image into
/// <c>source</c>, the pass writes the result into <c>destination</c>,
/// usually with <see cref="Graphics.Blit"/>. Null stands for the screen. The host calls
/// <see cref="Graphics.RenderImage"/> for each camera it draws.
/// </summary>
public interface IRenderImage
{
    void OnRenderImage(RenderTexture? source, RenderTexture? destination);
}
