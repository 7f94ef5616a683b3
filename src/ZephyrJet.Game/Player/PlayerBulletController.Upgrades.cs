using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>The weapon switches: supplies, the type-and-level changes, the top levels and the debug buttons.</summary>
public sealed partial class PlayerBulletController
{
    /// <summary>The missile kinds as supplies and the same-kind test count them.</summary>
    private const int NoMissile = -1;
    private const int HomingKind = 0;
    private const int StraightKind = 1;

    /// <summary>
    /// A supply was collected. Guns and missiles: the same kind as now goes one level up, another
    /// kind switches at the current level counter. A bomb supply adds a bomb of its level; the top
    /// weapon raises the gun and the missiles (homing ones without missiles) to their top levels.
    /// </summary>
    public void UpLevelPlayerBullet(Supply_type supply_type, int supplylevel)
    {
        switch (supply_type)
        {
            case Supply_type.Supply_bullet:
                UpgradeGun(supplylevel);
                break;
            case Supply_type.Supply_missle:
                UpgradeMissiles(supplylevel);
                break;
            case Supply_type.Supply_boom:
                gameController?.AddBoomToList(supplylevel + 1);
                break;
            case Supply_type.Supply_weaponTop:
                GoToTopWeapon();
                break;
        }
    }

    /// <summary>Fires gun type <paramref name="bullet_type"/> at a level; <see cref="bulletLevel"/> is left alone.</summary>
    public void ChangeBulletTypeAndLv(Bullet_type bullet_type, int bulletLevel)
    {
        bulletType = bullet_type;
        GameObject[]? ladder = GunLadder(bullet_type);
        if (ladder == null)
        {
            return;
        }

        current_bulletType = (int)bullet_type;
        StartSequence(StartShot(bullet_type, ladder, bulletLevel));
    }

    /// <summary>Fires missile type <paramref name="missle_type"/> at a level; none leaves running missiles alone.</summary>
    public void ChangeMissleTypeAndLv(Missle_type missle_type, int missleLevel)
    {
        missleType = missle_type;
        if (missle_type == Missle_type.none)
        {
            current_missleType = NoMissile;
            return;
        }

        GameObject[]? ladder = MissileLadder(missle_type);
        if (ladder == null)
        {
            return;
        }

        current_missleType = missle_type == Missle_type.missle ? StraightKind : HomingKind;
        StartSequence(StartMissleShot(ladder, missleLevel));
    }

    public void ChangeBulletToMaxLevel(Bullet_type bullet_type)
    {
        bulletType = bullet_type;
        GameObject[]? ladder = GunLadder(bullet_type);
        if (ladder != null)
        {
            StartSequence(StartShotMaxLevel(bullet_type, ladder));
        }
    }

    public void ChangeMissleToMaxLevel(Missle_type missle_type)
    {
        missleType = missle_type;
        GameObject[]? ladder = MissileLadder(missle_type);
        if (ladder != null)
        {
            StartSequence(StartMaxMissleShot(ladder));
        }
    }

    /// <summary>One gun level up, never past the top of the current ladder.</summary>
    public void Debug_UpgradeBullet()
    {
        int n = GunLadder(bulletType)?.Length ?? 0;
        bulletLevel = System.Math.Min(bulletLevel + 1, n - 1);
        ChangeBulletTypeAndLv(bulletType, bulletLevel);
    }

    /// <summary>One gun level down, never below 0.</summary>
    public void Debug_DegradeBullet()
    {
        bulletLevel = System.Math.Max(bulletLevel - 1, 0);
        ChangeBulletTypeAndLv(bulletType, bulletLevel);
    }

    /// <summary>The next gun type: Scattering → Sharp → laser → Scattering, at <see cref="bulletLevel"/>.</summary>
    public void Debug_ChangePlayerBullet()
    {
        Bullet_type next = bulletType switch
        {
            Bullet_type.Scattering => Bullet_type.Sharp,
            Bullet_type.Sharp => Bullet_type.laser,
            _ => Bullet_type.Scattering,
        };
        bulletType = next;
        current_bulletType = (int)next;
        StartSequence(StartShot(next, GunLadder(next)!, bulletLevel));
    }

    /// <summary>The rung of its ladder the gun fires from (0 the first; a level counter past the top fires the top) and how many rungs it has.</summary>
    public (int Rung, int Rungs) GunRung() => Rung(bulletLevel, GunLadder(bulletType));

    /// <summary>The same for the missiles; (0, 0) without missiles.</summary>
    public (int Rung, int Rungs) MissileRung() => Rung(missleLevel, MissileLadder(missleType));

    private static (int Rung, int Rungs) Rung(int level, GameObject[]? ladder) =>
        ladder == null || ladder.Length == 0 ? (0, 0) : (LadderIndex(level, ladder.Length), ladder.Length);

    private GameObject[]? GunLadder(Bullet_type type) => type switch
    {
        Bullet_type.laser => Laser,
        Bullet_type.Sharp => Sharp,
        Bullet_type.Scattering => Scattering,
        _ => null,
    };

    private GameObject[]? MissileLadder(Missle_type type) => type switch
    {
        Missle_type.missle => missle,
        Missle_type.homingmissle => homingmissle,
        _ => null,
    };

    private void UpgradeGun(int supplylevel)
    {
        if (supplylevel == current_bulletType)
        {
            BulletLevelStart += 1;
            bulletLevel = BulletLevelStart;
        }

        Bullet_type next = supplylevel switch
        {
            1 => Bullet_type.Sharp,
            2 => Bullet_type.laser,
            _ => Bullet_type.Scattering,
        };
        bulletType = next;
        current_bulletType = (int)next;
        StartSequence(StartShot(next, GunLadder(next)!, BulletLevelStart));
    }

    private void UpgradeMissiles(int supplylevel)
    {
        if (supplylevel == current_missleType)
        {
            MissleLevelStart += 1;
            missleLevel = MissleLevelStart;
        }

        current_missleType = supplylevel;
        if (supplylevel == StraightKind)
        {
            missleType = Missle_type.missle;
            StartSequence(StartMissleShot(missle, MissleLevelStart));
        }
        else if (supplylevel == HomingKind)
        {
            missleType = Missle_type.homingmissle;
            StartSequence(StartMissleShot(homingmissle, MissleLevelStart));
        }
    }

    private void GoToTopWeapon()
    {
        if (bulletType != Bullet_type.Sharp && bulletType != Bullet_type.laser)
        {
            bulletType = Bullet_type.Scattering;
        }

        StartSequence(StartShotMaxLevel(bulletType, GunLadder(bulletType)!));
        if (missleType != Missle_type.missle)
        {
            missleType = Missle_type.homingmissle;
        }

        StartSequence(StartMaxMissleShot(MissileLadder(missleType)!));
    }
}
