/*
 * Converts a camera once, at construction, so that the raylib camera and the billboard axes come
 * from the same position and directions; a camera that moves later needs a new basis.
 */
using System.Numerics;
using Raylib_cs;
using ZephyrJet.Platform;

namespace ZephyrJet.Desktop.Rendering.Passes;

/// <summary>A camera as the renderer uses it, in raylib's space: the raylib camera and the axes billboards are built on.</summary>
internal readonly struct ViewBasis
{
    public ViewBasis(Camera camera)
    {
        Platform.Transform t = camera.transform;
        Position = RaylibConvert.ToRaylib(t.position);
        Forward = Vector3.Normalize(RaylibConvert.ToRaylib(t.forward));
        Up = Vector3.Normalize(RaylibConvert.ToRaylib(t.up));
        // With the game's forward (0, 0, 1) mirrored to (0, 0, -1) and up (0, 1, 0), this cross
        // product gives (1, 0, 0); swapping the operands would mirror billboards.
        Right = Vector3.Normalize(Vector3.Cross(Forward, Up));
        // Raylib wants the full view height for an orthographic camera, so a half-height of 5
        // becomes 10.
        Raylib = new Camera3D(
            Position,
            Position + Forward,
            Up,
            camera.orthographic ? camera.orthographicSize * 2f : camera.fieldOfView,
            camera.orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective);
        CullingMask = camera.cullingMask;
    }

    public Camera3D Raylib { get; }

    public Vector3 Position { get; }

    public Vector3 Forward { get; }

    public Vector3 Up { get; }

    public Vector3 Right { get; }

    public int CullingMask { get; }

    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;
}
