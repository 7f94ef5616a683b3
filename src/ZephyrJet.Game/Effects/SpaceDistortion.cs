using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>
/// The heat-haze pass on the main camera. On its first frame it makes the heat picture (a render
/// texture that repeats), points the effect camera at it with the main camera's field of view and
/// hands it to <see cref="screenMat"/> as "_DistortionTex"; after each picture of its camera it
/// copies the picture to the screen through <see cref="screenMat"/>, which bends it by the heat.
/// </summary>
public sealed class SpaceDistortion : Component, IRenderImage
{
    /// <summary>The slot of <see cref="screenMat"/> that takes the heat picture.</summary>
    public const string DistortionSlot = "_DistortionTex";

    /// <summary>Bits of the heat picture's depth buffer.</summary>
    public const int DepthBits = 24;

    public Camera? effectCamera;

    public Material? screenMat;

    public int renderTextureWidth = 512;

    public int renderTextureHeight = 512;

    public RenderTexture? heatTex;

    protected override void Start()
    {
        heatTex = new RenderTexture(renderTextureWidth, renderTextureHeight, DepthBits, nameof(heatTex)) { wrapMode = TextureWrapMode.Repeat };
        Camera? own = GetComponent<Camera>();
        if (effectCamera != null)
        {
            effectCamera.targetTexture = heatTex;
            if (own != null)
            {
                effectCamera.fieldOfView = own.fieldOfView;
            }
        }

        screenMat?.SetTexture(DistortionSlot, heatTex);
    }

    public void OnRenderImage(RenderTexture? source, RenderTexture? destination) => World.Graphics().Blit(source, destination, screenMat);
}
