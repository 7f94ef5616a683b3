namespace ZephyrJet.Game;

/// <summary>The stored switches. Sound, music and control mode are stored inverted: 0 means on or true.</summary>
public sealed partial class GameDataManager
{
    public void setSoundStatus(bool status) => WriteSetting(PrefsKeys.soundflag, status ? 0 : 1);

    public bool getSoundStatus() => Store.GetInt(PrefsKeys.soundflag) == 0;

    public void setMusicStatus(bool status) => WriteSetting(PrefsKeys.musicflag, status ? 0 : 1);

    public bool getMusicStatus() => Store.GetInt(PrefsKeys.musicflag) == 0;

    public void setCtrlType(bool status) => WriteSetting(PrefsKeys.ctrltype, status ? 0 : 1);

    /// <summary>True when "ctrltype" reads 0; a fresh installation reads 1, so false.</summary>
    public bool getCtrlType() => Store.GetInt(PrefsKeys.ctrltype, 1) == 0;

    public void setShowRate() => WriteSetting(PrefsKeys.isShownRate, 1);

    public int getShowRate() => Store.GetInt(PrefsKeys.isShownRate);

    /// <summary>Never stores more than <see cref="maxLevel"/>.</summary>
    public void setUnLockStage(int levelNum) => WriteSetting(PrefsKeys.unLockStage, System.Math.Min(levelNum, maxLevel));

    public int getUnLockStage() => Store.GetInt(PrefsKeys.unLockStage);

    private void WriteSetting(string key, int value)
    {
        Store.SetInt(key, value);
        Store.Save();
    }
}
