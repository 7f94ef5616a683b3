using System;

namespace ZephyrJet.Platform;

/// <summary>
/// A camera looking along its +z with +y up. Screen points are pixels of the world's screen
/// (origin lower left) with z the distance in front of the camera, as touch handling expects.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>Vertical field of view in degrees (perspective cameras).</summary>
    public float fieldOfView = 60f;

    public bool orthographic;

    /// <summary>Half the view height in world units (orthographic cameras).</summary>
    public float orthographicSize = 5f;

    public float nearClipPlane = 0.3f;

    public float farClipPlane = 1000f;

    /// <summary>Layers this camera sees, one bit per layer.</summary>
    public int cullingMask = ~0;

    /// <summary>Where the camera draws; null draws to the screen.</summary>
    public RenderTexture? targetTexture;

    /// <summary>The colour the frame is cleared to before drawing.</summary>
    public Color backgroundColor = Color.black;

    public float aspect => World.Screen.height == 0 ? 1f : World.Screen.width / (float)World.Screen.height;

    public int pixelWidth => World.Screen.width;

    public int pixelHeight => World.Screen.height;

    public Vec3 WorldToScreenPoint(Vec3 world)
    {
        Vec3 v = WorldToViewportPoint(world);
        return new Vec3(v.x * pixelWidth, v.y * pixelHeight, v.z);
    }

    /// <summary>Viewport coordinates: 0..1 across the view, z the depth in front of the camera.</summary>
    public Vec3 WorldToViewportPoint(Vec3 world)
    {
        Vec3 local = Quat.Inverse(transform.rotation) * (world - transform.position);
        float halfHeight;
        if (orthographic)
        {
            halfHeight = orthographicSize;
        }
        else
        {
            if (MathF.Abs(local.z) < 1e-6f)
            {
                return new Vec3(0.5f, 0.5f, local.z);
            }

            halfHeight = local.z * MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);
        }

        float halfWidth = halfHeight * aspect;
        return new Vec3(0.5f + (local.x / halfWidth * 0.5f), 0.5f + (local.y / halfHeight * 0.5f), local.z);
    }

    /// <summary>The world point under a screen point at the depth given in its z.</summary>
    public Vec3 ScreenToWorldPoint(Vec3 screen) =>
        ViewportToWorldPoint(new Vec3(screen.x / pixelWidth, screen.y / pixelHeight, screen.z));

    public Vec3 ViewportToWorldPoint(Vec3 viewport)
    {
        float depth = viewport.z;
        float halfHeight = orthographic ? orthographicSize : depth * MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);
        float halfWidth = halfHeight * aspect;
        var local = new Vec3((viewport.x - 0.5f) * 2f * halfWidth, (viewport.y - 0.5f) * 2f * halfHeight, depth);
        return transform.position + (transform.rotation * local);
    }

    /// <summary>Whether a box lies at least partly inside the view.</summary>
    public bool SeesBounds(Bounds b)
    {
        // Test the box's corners against the view in viewport space; a box spanning the
        // view with every corner outside still counts as seen through its extent test.
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        bool anyInFront = false;
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vec3(
                (i & 1) == 0 ? b.min.x : b.max.x,
                (i & 2) == 0 ? b.min.y : b.max.y,
                (i & 4) == 0 ? b.min.z : b.max.z);
            Vec3 v = WorldToViewportPoint(corner);
            if (v.z <= nearClipPlane || v.z >= farClipPlane)
            {
                continue;
            }

            anyInFront = true;
            minX = MathF.Min(minX, v.x);
            maxX = MathF.Max(maxX, v.x);
            minY = MathF.Min(minY, v.y);
            maxY = MathF.Max(maxY, v.y);
        }

        return anyInFront && maxX >= 0f && minX <= 1f && maxY >= 0f && minY <= 1f;
    }

    protected internal override void OnEnable() => World.Cameras.Add(this);

    protected internal override void OnDisable() => World.Cameras.Remove(this);
}
