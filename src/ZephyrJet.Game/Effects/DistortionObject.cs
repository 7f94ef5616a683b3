using System;
using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>
/// An object that bends the picture behind it (heat over an exhaust or a fire). The main camera
/// draws it with <see cref="matForMainCam"/>; the effect camera, which paints the heat picture,
/// draws it with <see cref="matForEffectCam"/> and scrolls that material's texture a step. The
/// materials are shared, so every object using them scrolls together.
/// </summary>
public sealed class DistortionObject : Component, IWillRenderObject
{
    /// <summary>The camera that draws the picture the player sees.</summary>
    public const string MainCameraName = "Main Camera";

    /// <summary>The camera that draws the heat picture.</summary>
    public const string EffectCameraName = "EffectCamera";

    public Material? matForMainCam;

    public Material? matForEffectCam;

    public float tilingSpeed = 1f;

    private Renderer? rend;

    protected override void Awake()
    {
        rend = GetComponent<Renderer>();
        Use(matForEffectCam);
    }

    public void OnWillRenderObject(Camera camera)
    {
        if (camera.gameObject.name == MainCameraName)
        {
            Use(matForMainCam);
        }
        else if (camera.gameObject.name == EffectCameraName)
        {
            Use(matForEffectCam);
            TilingUV();
        }
    }

    /// <summary>
    /// One step of the scroll: the shared material's main texture moves up by this frame's share of
    /// <see cref="tilingSpeed"/>, cut to four decimals, and is kept within one length either way.
    /// </summary>
    public void TilingUV()
    {
        Material? shared = rend?.sharedMaterial;
        if (shared == null)
        {
            return;
        }

        Vec2 offset = shared.mainTextureOffset;
        float v = offset.y + (MathF.Floor(tilingSpeed * World.Time.deltaTime * 10000f) / 10000f);
        while (MathF.Abs(v) > 1f)
        {
            v -= MathF.Sign(v);
        }

        shared.mainTextureOffset = new Vec2(offset.x, v);
    }

    /// <summary>Makes a material the renderer's shared one; a material the scene left out changes nothing.</summary>
    private void Use(Material? material)
    {
        if (rend != null && material != null)
        {
            rend.sharedMaterial = material;
        }
    }
}
