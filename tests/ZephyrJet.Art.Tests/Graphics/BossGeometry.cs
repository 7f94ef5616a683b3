using System;
using System.Numerics;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Platform;

namespace ZephyrJet.Art.Tests.Graphics;

/// <summary>Where a boss's roster places things on its modelled hull.</summary>
internal static class BossGeometry
{
    public static Vector3 ToVector(Vec3 v) => new(v.x, v.y, v.z);

    /// <summary>Whether a point lies within a capsule along z (seen from above).</summary>
    public static bool Inside(HitAreaData area, Vec3 point)
    {
        float half = MathF.Max(0f, (area.Height * 0.5f) - area.Radius);
        float dz = MathF.Max(0f, MathF.Abs(point.z - area.Center.z) - half);
        float dx = point.x - area.Center.x;
        return (dx * dx) + (dz * dz) <= area.Radius * area.Radius;
    }
}
