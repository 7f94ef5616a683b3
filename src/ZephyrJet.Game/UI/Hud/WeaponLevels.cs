using System.Globalization;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.UI.Hud;

/// <summary>
/// The fighter's gun and missiles on the HUD ("WIDE 3/6", "HOMING 1/4"): the rung of its ladder
/// each fires from, of how many, read from the fighter in play; the texts are written only when a
/// type or a rung changes.
/// </summary>
public sealed class WeaponLevels : Component
{
    public UILabel? gunLabel;

    public UILabel? missileLabel;

    private PlayerBulletController? guns;
    private GameObject? fighter;
    private int shownGun = -1;
    private int shownMissile = -1;

    /// <summary>A weapon's line: its name and its rung counted from 1, of how many.</summary>
    public static string LevelText(string name, int rung, int rungs) =>
        name + " " + (rung + 1).ToString(CultureInfo.InvariantCulture) + "/" + rungs.ToString(CultureInfo.InvariantCulture);

    public static string GunName(Bullet_type type) => type switch
    {
        Bullet_type.Sharp => "FOCUS",
        Bullet_type.laser => "LASER",
        _ => "WIDE",
    };

    public static string MissileName(Missle_type type) => type == Missle_type.homingmissle ? "HOMING" : "MISSILES";

    protected override void Update()
    {
        GameObject? ship = GameDataManager.Instance?.getPlayerInstance();
        if (ship != fighter)
        {
            fighter = ship;
            guns = ship != null ? ship.GetComponentInChildren<PlayerBulletController>(includeInactive: true) : null;
        }

        if (guns == null)
        {
            return;
        }

        // One number per line stands for the type and the rung together, so a change of either shows.
        (int gunRung, int gunRungs) = guns.GunRung();
        int gun = ((int)guns.bulletType * 100) + gunRung;
        if (gun != shownGun && gunLabel != null)
        {
            shownGun = gun;
            gunLabel.text = LevelText(GunName(guns.bulletType), gunRung, gunRungs);
        }

        (int missileRung, int missileRungs) = guns.MissileRung();
        int missile = missileRungs == 0 ? 0 : ((int)guns.missleType * 100) + missileRung + 1;
        if (missile != shownMissile && missileLabel != null)
        {
            shownMissile = missile;
            missileLabel.text = missileRungs == 0 ? "NO MISSILES" : LevelText(MissileName(guns.missleType), missileRung, missileRungs);
        }
    }
}
