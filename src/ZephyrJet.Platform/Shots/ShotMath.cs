using System;

namespace ZephyrJet.Platform.Shots;

/// <summary>
/// Headings of the shot patterns: degrees in the playing plane, 0 up the screen (+z in x–z,
/// +y in x–y), growing counter-clockwise as the camera sees it: 90 left (−x), 180 down, 270 right.
/// </summary>
public static class ShotMath
{
    /// <summary>The unit vector of a heading.</summary>
    public static Vec3 Direction(float angle, ShotPlane plane)
    {
        float r = angle * Mathf.Deg2Rad;
        float across = -MathF.Sin(r);
        float up = MathF.Cos(r);
        return plane == ShotPlane.XZ ? new Vec3(across, 0f, up) : new Vec3(across, up, 0f);
    }

    /// <summary>
    /// The heading from one point to another: −θ, where θ = atan2(dx, dy) in degrees brought
    /// into 0…360 and dy is the difference up the screen (z in x–z). The result lies in (−360, 0].
    /// </summary>
    public static float AngleTo(Vec3 from, Vec3 to, ShotPlane plane)
    {
        float dx = to.x - from.x;
        float dy = plane == ShotPlane.XZ ? to.z - from.z : to.y - from.y;
        return -Mathf.Angle360(MathF.Atan2(dx, dy) * Mathf.Rad2Deg);
    }

    /// <summary>
    /// The rotation of a bullet flying along a heading: its +z points along the heading in x–z
    /// (so a model's nose leads), its +y in x–y.
    /// </summary>
    public static Quat Rotation(float angle, ShotPlane plane) =>
        plane == ShotPlane.XZ ? Quat.AngleAxis(-angle, Vec3.up) : Quat.AngleAxis(angle, Vec3.forward);
}
