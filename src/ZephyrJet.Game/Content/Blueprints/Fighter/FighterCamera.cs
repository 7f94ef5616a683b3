using System;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Blueprints.Fighter;

/// <summary>
/// Fits a stage's main camera (looking straight down from its height) to the play field and
/// lets it follow the fighter. On the 480 × 800 design screen it sees z −8.5 … 8.5 and x −5.1 …
/// 5.1: the field (x −4.5 … 4.5, z −8 … 8) with a little room; a taller screen sees more, up to
/// its widest view. Across it drifts a little towards the fighter's side (at most
/// <see cref="MaxDrift"/>); its height stays.
/// </summary>
public static class FighterCamera
{
    /// <summary>Half the length of the view up the screen on the design screen.</summary>
    public const float ViewHalfLength = 8.5f;

    /// <summary>The widest view, as a share of the design view (70 over 60 degrees).</summary>
    public const float WidestView = 70f / 60f;

    /// <summary>How far across the camera may drift from the middle of the field.</summary>
    public const float MaxDrift = 0.7f;

    /// <summary>Where the object tagged "ScreenEnd" stands: the top of the view, where an idle laser beam ends.</summary>
    public static readonly Vec3 ScreenEnd = new(0f, 0f, ViewHalfLength);

    /// <summary>Sets the camera up and places the "ScreenEnd" object at the top of its view; returns that object.</summary>
    public static Transform Attach(Camera camera)
    {
        GameObject go = camera.gameObject;
        float height = go.transform.position.y;
        CameraAdjust fit = go.AddComponent<CameraAdjust>();
        fit.startFOV = 2f * MathF.Atan(ViewHalfLength / height) * Mathf.Rad2Deg;
        fit.maxFOV = fit.startFOV * WidestView;
        CameraFollow follow = go.AddComponent<CameraFollow>();
        follow.minXAndY = new Vec2(-MaxDrift, height);
        follow.maxXAndY = new Vec2(MaxDrift, height);

        var end = new GameObject(camera.World, Tags.ScreenEnd) { tag = Tags.ScreenEnd };
        end.transform.position = ScreenEnd;
        return end.transform;
    }
}
