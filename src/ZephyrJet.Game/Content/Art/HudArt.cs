namespace ZephyrJet.Game.Content.Art;

/// <summary>Sprite names of the in-game interface, in the interface's name space.</summary>
public static class HudArt
{
    /// <summary>A bomb slot holding a bomb of kind 1.</summary>
    public const string BombKind1 = "missleb";

    /// <summary>A bomb slot holding a bomb of kind 2.</summary>
    public const string BombKind2 = "missleb1";

    public const string LifeIcon = "life_icon";
    public const string BombButton = "bomb_button";
    public const string PauseButton = "pause_button";
    public const string PanelBackground = "panel_background";
    public const string Button = "button";
    public const string ButtonPressed = "button_pressed";
    public const string SoundOn = "sound_on";
    public const string SoundOff = "sound_off";
    public const string MusicOn = "music_on";
    public const string MusicOff = "music_off";

    /// <summary>The sprite of a bomb slot for a bomb kind.</summary>
    public static string BombSlot(int kind) => kind == 2 ? BombKind2 : BombKind1;
}
