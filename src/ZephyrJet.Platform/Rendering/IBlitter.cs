namespace ZephyrJet.Platform;

/// <summary>
/// The host's full-screen copy: draws <c>source</c> over all of <c>destination</c> through a
/// material (null source or destination = the screen, null material = a plain copy).
/// </summary>
public interface IBlitter
{
    void Blit(RenderTexture? source, RenderTexture? destination, Material? material);
}
