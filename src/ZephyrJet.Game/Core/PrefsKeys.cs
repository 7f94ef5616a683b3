/*
 * Names the entries that GameDataManager reads and writes in the integer store. The text of each
 * constant is the stored key itself, so changing it would leave values saved under the old text
 * unread.
 */
namespace ZephyrJet.Game;

/// <summary>The persistent keys. Stage scores are stored under the scene name ("level3") and "high" + scene name.</summary>
public static class PrefsKeys
{
    public const string unLockStage = "unLockStage";
    public const string soundflag = "soundflag";
    public const string musicflag = "musicflag";
    public const string ctrltype = "ctrltype";
    public const string rank1 = "rank1";
    public const string rank2 = "rank2";
    public const string rank3 = "rank3";
    public const string rank4 = "rank4";
    /// <summary>
    /// Not a complete key: the stage name follows it, so "level3" gives "highlevel3".
    /// </summary>
    public const string HighPrefix = "high";
    public const string KillEnemiesCount = "KillEnemiesCount";
    public const string collectWeapon = "collectWeapon";
    public const string collectBomb = "collectBomb";
    public const string collectMissile = "collectMissile";
    public const string collectTopWeapon = "collectTopWeapon";
    public const string isShownRate = "isShownRate";
}
