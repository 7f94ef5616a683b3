using System.Globalization;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game;

/// <summary>
/// The options page of the menu's settings and of the in-game settings: music and effects volume,
/// screen shake, flashes, the bullet palette, the window mode, the frame-rate cap and the keys'
/// slow motion. Each press stores the new value, which applies at once, and shows it. The page
/// closes with its parent, so it is closed when that opens again.
/// </summary>
public sealed class OptionsPanel : Component
{
    public UILabel? musicValue;
    public UILabel? effectsValue;
    public UILabel? shakeValue;
    public UILabel? flashesValue;
    public UILabel? paletteValue;
    public UILabel? windowValue;
    public UILabel? frameValue;
    public UILabel? idleValue;

    private static GameDataManager Data => GameDataManager.Instance!;

    public void Close() => gameObject.SetActive(false);

    public void MusicDown() => Music(-OptionChoices.VolumeStep);

    public void MusicUp() => Music(OptionChoices.VolumeStep);

    public void EffectsDown() => Effects(-OptionChoices.VolumeStep);

    public void EffectsUp() => Effects(OptionChoices.VolumeStep);

    public void NextShake()
    {
        Data.setShake((ShakeLevel)(((int)Data.getShake() + 1) % ((int)ShakeLevel.Full + 1)));
        Refresh();
    }

    public void NextFlashes()
    {
        Data.setReducedFlashes(!Data.getReducedFlashes());
        Refresh();
    }

    public void NextPalette()
    {
        Data.setColourBlindBullets(!Data.getColourBlindBullets());
        Refresh();
    }

    public void NextWindowMode()
    {
        Data.setFullScreen(!Data.getFullScreen());
        Refresh();
    }

    public void NextFrameCap()
    {
        Data.setFrameCap(OptionChoices.NextFrameCap(Data.getFrameCap()));
        Refresh();
    }

    /// <summary>Switches the keys' slow motion when no key is held; a fighter in play takes it at once.</summary>
    public void NextIdleSlow()
    {
        Data.setSlowWhenIdle(!Data.getSlowWhenIdle());
        World.GetSystem<ControlChangeHandlers>().Raise();
        Refresh();
    }

    /// <summary>Shows every stored value.</summary>
    public void Refresh()
    {
        GameDataManager data = Data;
        Show(musicValue, Percent(data.getMusicVolume()));
        Show(effectsValue, Percent(data.getEffectsVolume()));
        Show(shakeValue, OptionChoices.ShakeText(data.getShake()));
        Show(flashesValue, data.getReducedFlashes() ? "REDUCED" : "FULL");
        Show(paletteValue, data.getColourBlindBullets() ? "COLOUR-BLIND" : "STANDARD");
        Show(windowValue, data.getFullScreen() ? "FULLSCREEN" : "WINDOW");
        Show(frameValue, OptionChoices.FrameCapText(data.getFrameCap()));
        Show(idleValue, data.getSlowWhenIdle() ? "ON" : "OFF");
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable()
    {
        // Hidden with its parent: the page is closed when the parent opens again.
        gameObject.SetActive(false);
    }

    private void Music(int step)
    {
        Data.setMusicVolume(Data.getMusicVolume() + step);
        Refresh();
    }

    private void Effects(int step)
    {
        Data.setEffectsVolume(Data.getEffectsVolume() + step);
        Refresh();
    }

    private static string Percent(int value) => value.ToString(CultureInfo.InvariantCulture) + " %";

    private static void Show(UILabel? label, string text)
    {
        if (label != null)
        {
            label.text = text;
        }
    }
}
