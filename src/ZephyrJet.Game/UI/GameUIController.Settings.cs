using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;

namespace ZephyrJet.Game;

/// <summary>The sound and music switches of the pause panel, the settings panel and the continue label.</summary>
public sealed partial class GameUIController
{
    /// <summary>The interface's own sound group, muted with the effects.</summary>
    public const string ButtonSoundGroup = "button";

    public void SoundOffButton()
    {
        Data.setSoundStatus(false);
        ApplySoundSwitch(false);
    }

    public void SoundOnButton()
    {
        Data.setSoundStatus(true);
        ApplySoundSwitch(true);
    }

    public void MusicOffButton()
    {
        Data.setMusicStatus(false);
        ApplyMusicSwitch(false);
    }

    public void MusicOnButton()
    {
        Data.setMusicStatus(true);
        ApplyMusicSwitch(true);
    }

    public void openSettingPanel() => Show(settingPanel, true);

    public void closeSettingPanel() => Show(settingPanel, false);

    /// <summary>Holds the map and shows the continue label.</summary>
    public void showConitniueLable()
    {
        ms?.stopScroller();
        Show(continueLable, true);
    }

    /// <summary>Shows the switch's state and mutes or unmutes the effect buses and the buttons' sound.</summary>
    private void ApplySoundSwitch(bool on)
    {
        Show(soundbutton[0], on);
        Show(soundbutton[1], !on);
        AudioManager audio = World.Audio();
        for (int i = 0; i < FXBusName.Length; i++)
        {
            if (on)
            {
                audio.UnmuteBus(FXBusName[i]);
            }
            else
            {
                audio.MuteBus(FXBusName[i]);
            }
        }

        if (on)
        {
            audio.UnmuteGroup(ButtonSoundGroup);
        }
        else
        {
            audio.MuteGroup(ButtonSoundGroup);
        }
    }

    /// <summary>Shows the switch's state and plays the stage's music or stops it.</summary>
    private void ApplyMusicSwitch(bool on)
    {
        Show(musicbutton[0], on);
        Show(musicbutton[1], !on);
        AudioManager audio = World.Audio();
        if (on)
        {
            audio.StartPlaylistClip(BGMName);
        }
        else
        {
            audio.StopPlaylist();
        }
    }
}
