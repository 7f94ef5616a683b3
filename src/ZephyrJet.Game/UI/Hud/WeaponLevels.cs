using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.UI.Hud;

/// <summary>
/// The fighter's gun and missiles on the HUD ("WIDE LV 3", "HOMING LV 1"), read from the fighter
/// in play; the texts are written only when a level or a type changes.
/// </summary>
public sealed class WeaponLevels : Component
{
    public UILabel? gunLabel;

    public UILabel? missileLabel;

    private PlayerBulletController? guns;
    private GameObject? fighter;
    private int shownGun = -1;
    private int shownMissile = -1;

    /// <summary>The gun's line: its type and its level counted from 1.</summary>
    public static string GunText(Bullet_type type, int level) => GunName(type) + " LV " + (level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The missiles' line: their type and level counted from 1, or that there are none.</summary>
    public static string MissileText(Missle_type type, int level) => type == Missle_type.none
        ? "NO MISSILES"
        : (type == Missle_type.homingmissle ? "HOMING" : "MISSILES") + " LV " + (level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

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

        // One number per line stands for type and level together, so a change of either shows.
        int gun = ((int)guns.bulletType * 100) + guns.bulletLevel;
        if (gun != shownGun && gunLabel != null)
        {
            shownGun = gun;
            gunLabel.text = GunText(guns.bulletType, guns.bulletLevel);
        }

        int missile = ((int)guns.missleType * 100) + guns.missleLevel;
        if (missile != shownMissile && missileLabel != null)
        {
            shownMissile = missile;
            missileLabel.text = MissileText(guns.missleType, guns.missleLevel);
        }
    }

    private static string GunName(Bullet_type type) => type switch
    {
        Bullet_type.Sharp => "FOCUS",
        Bullet_type.laser => "LASER",
        _ => "WIDE",
    };
}
