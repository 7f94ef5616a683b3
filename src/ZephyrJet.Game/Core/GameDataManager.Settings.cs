namespace ZephyrJet.Game;

/// <summary>The stored switches. Sound, music and control mode are stored inverted: 0 means on or true.</summary>
public sealed partial class GameDataManager
{
    /// <summary>The call sign of a pilot who has not entered one.</summary>
    public const string DefaultCallSign = "ACE";

    /// <summary>The longest call sign the name page takes and the store keeps.</summary>
    public const int CallSignLength = 12;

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

    /// <summary>Stores the pilot's call sign (at most <see cref="CallSignLength"/> letters; the rest is dropped).</summary>
    public void setCallSign(string callSign)
    {
        int length = System.Math.Min(callSign.Length, CallSignLength);
        for (int i = 0; i < length; i++)
        {
            Store.SetInt(PrefsKeys.CallSignLetter(i), callSign[i]);
        }

        WriteSetting(PrefsKeys.callsignlength, length);
    }

    /// <summary>The stored call sign; <see cref="DefaultCallSign"/> when none was entered (or an empty one).</summary>
    public string getCallSign()
    {
        int length = System.Math.Clamp(Store.GetInt(PrefsKeys.callsignlength), 0, CallSignLength);
        if (length == 0)
        {
            return DefaultCallSign;
        }

        var letters = new char[length];
        for (int i = 0; i < length; i++)
        {
            letters[i] = (char)Store.GetInt(PrefsKeys.CallSignLetter(i), '?');
        }

        return new string(letters);
    }

    private void WriteSetting(string key, int value)
    {
        Store.SetInt(key, value);
        Store.Save();
    }
}
