using System;

namespace ZephyrJet.Platform;

/// <summary>
/// One camera's view, taken once per visibility pass. A camera looking straight down with +z
/// up the screen (the game's own camera) tests a box with a few comparisons in the x–z plane;
/// any other camera falls back to <see cref="Camera.SeesBounds"/>.
/// </summary>
internal readonly struct CameraView
{
    private const float AxisTolerance = 0.99999f;

    private readonly Camera camera;
    private readonly bool topDown;
    private readonly bool orthographic;
    private readonly Vec3 position;
    private readonly float halfHeight;
    private readonly float halfHeightPerDepth;
    private readonly float aspect;
    private readonly float near;
    private readonly float far;
    private readonly int cullingMask;

    internal CameraView(Camera camera)
    {
        this.camera = camera;
        Transform t = camera.transform;
        Quat q = t.rotation;
        topDown = (q * Vec3.forward).y <= -AxisTolerance && (q * Vec3.up).z >= AxisTolerance;
        orthographic = camera.orthographic;
        position = t.position;
        halfHeight = camera.orthographicSize;
        halfHeightPerDepth = MathF.Tan(camera.fieldOfView * 0.5f * Mathf.Deg2Rad);
        aspect = camera.aspect;
        near = camera.nearClipPlane;
        far = camera.farClipPlane;
        cullingMask = camera.cullingMask;
    }

    internal Camera Camera => camera;

    internal bool Sees(in Bounds b, int layer)
    {
        if ((cullingMask & (1 << layer)) == 0)
        {
            return false;
        }

        if (!topDown)
        {
            return camera.SeesBounds(b);
        }

        // Depth runs down from the camera; the box's bottom is its deepest, widest slice.
        float top = position.y - (b.center.y + b.extents.y);
        float bottom = position.y - (b.center.y - b.extents.y);
        if (bottom <= near || top >= far)
        {
            return false;
        }

        float h = orthographic ? halfHeight : MathF.Min(bottom, far) * halfHeightPerDepth;
        return MathF.Abs(b.center.x - position.x) <= b.extents.x + (h * aspect)
            && MathF.Abs(b.center.z - position.z) <= b.extents.z + h;
    }
}
