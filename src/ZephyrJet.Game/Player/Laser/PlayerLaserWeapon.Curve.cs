using System.Collections.Generic;
using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>The laser's curve: the Bezier form, headings and the aim that bends it onto a target.</summary>
public sealed partial class PlayerLaserWeapon
{
    /// <summary>How far across (world x) a target may be from the fighter to be aimed at, exclusive.</summary>
    public const float AimReach = 2f;

    private const float Pi = 3.1415927f;

    /// <summary>Aims at the first boss in the column, or, without bosses, the first enemy in it.</summary>
    public void checkBullet(List<Transform> enemyList, List<Transform> bossList, float d)
    {
        float fighterX = playerTransform != null ? playerTransform.position.x : 0f;
        List<Transform> candidates = bossList.Count > 0 ? bossList : enemyList;
        Transform? aimed = null;
        for (int i = 0; i < candidates.Count; i++)
        {
            if (System.MathF.Abs(candidates[i].position.x - fighterX) < AimReach)
            {
                aimed = candidates[i];
                break;
            }
        }

        laserAttackEnemy(aimed);
    }

    /// <summary>Sets the control points for a target (a hook or an S-curve onto it), or straight up to <see cref="maxZ"/> without one.</summary>
    public void laserAttackEnemy(Transform? enemy)
    {
        Vec3 fighter = playerTransform != null ? playerTransform.position : Vec3.zero;
        Vec3 s = changeBulletSheetPosition(Vec3.zero, fighter.x, fighter.z + PlaneY);
        if (enemy != null)
        {
            AimAt(s, enemy.position);
        }
        else
        {
            AimStraight(s, fighter.x);
        }
    }

    /// <summary>Sets the curve's power-form coefficients from its start, control points and end (x and z).</summary>
    public void initBezierAttr(Vec3 s, Vec3 c1, Vec3 c2, Vec3 e)
    {
        cx = 3f * (c1.x - s.x);
        bx = (3f * (c2.x - c1.x)) - cx;
        ax = e.x - s.x - cx - bx;
        cz = 3f * (c1.z - s.z);
        bz = (3f * (c2.z - c1.z)) - cz;
        az = e.z - s.z - cz - bz;
    }

    /// <summary>Curve sample <paramref name="i"/>; y is kept from <paramref name="position"/>.</summary>
    public Vec3 getBezierPoint(Vec3 position, Vec3 s, int i) => new(
        s.x + (ax * tValueC[i]) + (bx * tValueS[i]) + (cx * ts[i]),
        position.y,
        s.z + (az * tValueC[i]) + (bz * tValueS[i]) + (cz * ts[i]));

    /// <summary>The heading from p1 to p2 in degrees: 0 towards +z, 90 towards +x, −90 towards −x, −180 towards −z.</summary>
    public float getAngle(Vec3 p1, Vec3 p2)
    {
        float c = System.MathF.Asin(System.MathF.Abs(p2.z - p1.z) / distance(p1, p2)) * 180f / Pi;
        bool right = p2.x > p1.x;
        bool above = p2.z > p1.z;
        if (above)
        {
            return right ? 90f - c : c - 90f;
        }

        return right ? c + 90f : -90f - c;
    }

    public Vec3 changeBulletSheetPosition(Vec3 target, float x, float z) => new(x - xdiff, target.y, z - ydiff);

    /// <summary>The distance of two points in the x–z plane.</summary>
    public float distance(Vec3 p1, Vec3 p2)
    {
        float dx = p2.x - p1.x;
        float dz = p2.z - p1.z;
        return System.MathF.Sqrt((dx * dx) + (dz * dz));
    }

    private void AimAt(Vec3 s, Vec3 target)
    {
        tarPoint = target;
        float f = System.MathF.Abs(target.x - s.x);
        float ahead = target.z - s.z;
        bool fromRight = s.x > target.x;
        if (ahead < 2f && f > 0.5f)
        {
            // Close ahead and off to the side: swing past and hook back down onto the target.
            c1.x = s.x;
            c1.z = target.z + ahead + 1f;
            c2.x = fromRight ? s.x + (s.x - target.x) + 2f : s.x - (target.x - s.x + 2f);
            c2.z = s.z;
            return;
        }

        c1.x = fromRight ? s.x + (f / 3f) : s.x - (f / 3f);
        c1.z = s.z + (ahead / 2f);
        c2.x = fromRight ? target.x - (f / 2f) : target.x + (f / 2f);
        c2.z = target.z - (ahead / 2f);
    }

    private void AimStraight(Vec3 s, float fighterX)
    {
        tarPoint = Vec3.zero;
        if (s.x == fighterX)
        {
            endPoint = new Vec3(s.x, 0f, maxZ);
            c1 = c2 = new Vec3(s.x, 0f, s.z + (2f * (maxZ - s.z) / 3f));
            return;
        }

        float side = s.x > fighterX ? 0.5f : -0.5f;
        float z = s.z + ((maxZ - s.z) / 3f);
        endPoint = new Vec3(fighterX - side, 0f, maxZ);
        c1 = new Vec3(s.x, c1.y, z);
        c2 = new Vec3(s.x + side, c2.y, z);
    }
}
