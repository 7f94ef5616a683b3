using ZephyrJet.Platform.Damage;

namespace ZephyrJet.Game;

/// <summary>The debug buttons: gun type, gun level and the fighter's invincibility.</summary>
public sealed partial class GameUIController
{
    public const string WudiOn = "T";

    public const string WudiOff = "F";

    public void Debug_changeBulletButton() => FighterGuns()?.Debug_ChangePlayerBullet();

    public void Debug_UpgradeBullet() => FighterGuns()?.Debug_UpgradeBullet();

    public void Debug_DegreadeBullet() => FighterGuns()?.Debug_DegradeBullet();

    /// <summary>Toggles the fighter's invincibility; the shield after a respawn is off while it lasts.</summary>
    public void Debug_wudi()
    {
        Damageable? killable = Data.getPlayerInstance()?.GetComponentInChildren<Damageable>();
        if (killable == null)
        {
            return;
        }

        if (killable.Invincible)
        {
            SetText(wudiUILable, WudiOff);
            killable.Invincible = false;
            killable.InvincibleAtSpawn = true;
        }
        else
        {
            SetText(wudiUILable, WudiOn);
            killable.Invincible = true;
            killable.InvincibleAtSpawn = false;
        }
    }

    /// <summary>The gun controller under the fighter's parent object, taken again at each press.</summary>
    private PlayerBulletController? FighterGuns()
    {
        pbc = Player?.GetComponentInChildren<PlayerBulletController>();
        return pbc;
    }
}
