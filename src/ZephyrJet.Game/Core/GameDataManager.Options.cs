using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;

namespace ZephyrJet.Game;

/// <summary>
/// The stored comfort and display options: volumes, shake, flashes, the bullet palette, the window
/// mode, the frame-rate cap, and the window's place. Each change is stored and applied at once; <see cref="applyOptions"/>
/// applies them all (the boot scene does at start).
/// </summary>
public sealed partial class GameDataManager
{
    public const int FullVolume = 100;

    public int getMusicVolume() => System.Math.Clamp(Store.GetInt(PrefsKeys.musicvolume, FullVolume), 0, FullVolume);

    public void setMusicVolume(int percent) => WriteOption(PrefsKeys.musicvolume, System.Math.Clamp(percent, 0, FullVolume));

    public int getEffectsVolume() => System.Math.Clamp(Store.GetInt(PrefsKeys.fxvolume, FullVolume), 0, FullVolume);

    public void setEffectsVolume(int percent) => WriteOption(PrefsKeys.fxvolume, System.Math.Clamp(percent, 0, FullVolume));

    /// <summary>A stored value out of range reads full.</summary>
    public ShakeLevel getShake() => Store.GetInt(PrefsKeys.shake, (int)ShakeLevel.Full) is >= 0 and <= (int)ShakeLevel.Full and int v ? (ShakeLevel)v : ShakeLevel.Full;

    public void setShake(ShakeLevel level) => WriteOption(PrefsKeys.shake, (int)level);

    public bool getReducedFlashes() => Store.GetInt(PrefsKeys.flashes) == 1;

    public void setReducedFlashes(bool reduced) => WriteOption(PrefsKeys.flashes, reduced ? 1 : 0);

    public bool getColourBlindBullets() => Store.GetInt(PrefsKeys.bulletpalette) == 1;

    public void setColourBlindBullets(bool on) => WriteOption(PrefsKeys.bulletpalette, on ? 1 : 0);

    public bool getFullScreen() => Store.GetInt(PrefsKeys.windowmode) == 1;

    public void setFullScreen(bool fullScreen) => WriteOption(PrefsKeys.windowmode, fullScreen ? 1 : 0);

    /// <summary>One of <see cref="OptionChoices.FrameCaps"/>; anything else stored reads as following the display.</summary>
    public int getFrameCap()
    {
        int cap = Store.GetInt(PrefsKeys.fpscap);
        return System.Array.IndexOf(OptionChoices.FrameCaps, cap) >= 0 ? cap : ScreenInfo.VsyncCap;
    }

    public void setFrameCap(int cap) => WriteOption(PrefsKeys.fpscap, System.Array.IndexOf(OptionChoices.FrameCaps, cap) >= 0 ? cap : ScreenInfo.VsyncCap);

    /// <summary>The window's last place in a window, or null before the first run with a window.</summary>
    public WindowPlace? getWindowPlace()
    {
        var place = new WindowPlace(Store.GetInt(PrefsKeys.windowx), Store.GetInt(PrefsKeys.windowy), Store.GetInt(PrefsKeys.windowwidth), Store.GetInt(PrefsKeys.windowheight));
        return place.Width > 0 && place.Height > 0 ? place : null;
    }

    /// <summary>Keeps the window's place; it changes with every step of a drag, so the next save point writes it.</summary>
    public void setWindowPlace(WindowPlace place)
    {
        Store.SetInt(PrefsKeys.windowx, place.X);
        Store.SetInt(PrefsKeys.windowy, place.Y);
        Store.SetInt(PrefsKeys.windowwidth, place.Width);
        Store.SetInt(PrefsKeys.windowheight, place.Height);
    }

    /// <summary>Hands every stored option to the mixer, the drawing and the screen.</summary>
    public void applyOptions()
    {
        AudioManager audio = World.Audio();
        audio.MusicVolume = getMusicVolume() / (float)FullVolume;
        audio.EffectsVolume = getEffectsVolume() / (float)FullVolume;
        Graphics graphics = World.Graphics();
        graphics.shakeScale = OptionChoices.ShakeScale(getShake());
        graphics.reducedFlashes = getReducedFlashes();
        graphics.colourBlindBullets = getColourBlindBullets();
        World.Screen.fullScreen = getFullScreen();
        World.Screen.frameRateCap = getFrameCap();
    }

    private void WriteOption(string key, int value)
    {
        WriteSetting(key, value);
        applyOptions();
    }
}
