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

    /// <summary>Music and effects volume in per cent, 0 … 100 (100 by default); the music and sound switches still mute.</summary>
    public const string musicvolume = "musicvolume";
    public const string fxvolume = "fxvolume";

    /// <summary>Screen shake: 0 off, 1 low, 2 full (the default).</summary>
    public const string shake = "shake";

    /// <summary>Flashes: 0 full (the default), 1 reduced.</summary>
    public const string flashes = "flashes";

    /// <summary>Enemy bullets: 0 the standard palette (the default), 1 the colour-blind one.</summary>
    public const string bulletpalette = "bulletpalette";

    /// <summary>0 a window (the default), 1 borderless fullscreen.</summary>
    public const string windowmode = "windowmode";

    /// <summary>Frames per second at most: 0 follows the display (vsync, the default), 60, 120, 144, or −1 uncapped.</summary>
    public const string fpscap = "fpscap";

    /// <summary>The pilot's call sign: its length, and each letter's code under "callsign" + its index from 0.</summary>
    public const string callsignlength = "callsignlength";

    public static string CallSignLetter(int index) => "callsign" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The window's last place and size in a window (not fullscreen); no width means none yet.</summary>
    public const string windowx = "windowx";
    public const string windowy = "windowy";
    public const string windowwidth = "windowwidth";
    public const string windowheight = "windowheight";

    /// <summary>1 (the default): letting go of every flight key is slow motion.</summary>
    public const string idleslow = "idleslow";

    /// <summary>A flight key: "key" + the action + its slot from 1, as in "keyBomb2"; the value is the key's number.</summary>
    public static string KeyBinding(FlightAction action, int slot) => "key" + action.ToString() + (slot + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
