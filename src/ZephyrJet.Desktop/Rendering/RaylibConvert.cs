using System.Numerics;
using ZephyrJet.Platform;
using RlColor = Raylib_cs.Color;

namespace ZephyrJet.Desktop.Rendering;

/// <summary>
/// The game's values in raylib's terms. The game's space is left-handed (x right, y up, z
/// forward) and raylib's is right-handed, so z is mirrored on the way; the picture then shows
/// x to the right as the game means it.
/// </summary>
internal static class RaylibConvert
{
    public static Vector3 ToRaylib(Vec3 v) => new(v.x, v.y, -v.z);

    /// <summary>The same turn seen in the mirrored space: the axis mirrored, the sense reversed.</summary>
    public static (float Degrees, Vector3 Axis) ToRaylibAngleAxis(Quat q)
    {
        Quat n = q.Normalized();
        float w = System.Math.Clamp(n.w, -1f, 1f);
        float s = System.MathF.Sqrt(1f - (w * w));
        if (s < 1e-5f)
        {
            return (0f, Vector3.UnitY);
        }

        return (2f * System.MathF.Acos(w) * Mathf.Rad2Deg, new Vector3(-n.x / s, -n.y / s, n.z / s));
    }

    public static RlColor ToRaylib(Platform.Color c) =>
        new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a));

    private static byte Byte(float channel) => (byte)((Mathf.Clamp01(channel) * 255f) + 0.5f);
}
