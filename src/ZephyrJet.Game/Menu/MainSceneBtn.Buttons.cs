using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game;

/// <summary>The menu's other buttons: stages, the name, sound and music, quitting, share, rate, more and the paid edition.</summary>
public sealed partial class MainSceneBtn
{
    public const string ShareSubject = "Share to Friends";

    public const string ShareChooserTitle = "Share via...";

    /// <summary>Stores the chosen stage ("4") and goes through the loading scene.</summary>
    public void levelButtonClicked(string levelNum)
    {
        Data.setCurrentLevel(levelNum);
        World.Scenes.LoadScene(StageNames.Loading);
    }

    /// <summary>Back one page, then the global page shows the new name, which is stored for the next start.</summary>
    public void enterBtnClicked(string newname)
    {
        backToPreviousPage();
        Data.setCallSign(newname);
        ShowCallSign(Data.getCallSign());
    }

    /// <summary>Writes the call sign into the first label of the global page.</summary>
    private void ShowCallSign(string callSign)
    {
        UILabel? label = GlobalPanel?.GetComponentInChildren<UILabel>(includeInactive: true);
        if (label != null)
        {
            label.text = callSign;
        }
    }

    /// <summary>Empties the text field on the object.</summary>
    public void resetBtnClicked(GameObject field)
    {
        UIInput? input = field.GetComponent<UIInput>();
        if (input != null)
        {
            input.value = string.Empty;
        }
    }

    public void SoundOffButton() => SwitchSound(false);

    public void SoundOnButton() => SwitchSound(true);

    public void MusicOffButton()
    {
        ShowPair(musicbutton, false);
        Data.setMusicStatus(false);
        World.Audio().StopPlaylist();
    }

    public void MusicOnButton()
    {
        ShowPair(musicbutton, true);
        Data.setMusicStatus(true);
        World.Audio().StartPlaylistClip(UIplaylistName);
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public void ExitGame() => World.Quit();

    public void shareBtnClicked()
    {
        string body = "I found a Cool shooter Game,the link is " + shareLink + " . Wish play with you.Come join me!";
        Bridge.ShareText(ShareSubject, body, ShareChooserTitle);
    }

    public void rateBtnClicked()
    {
        Data.setShowRate();
        openMarket(packagename);
    }

    public void moreBtnClicked() => openMarket(packagename);

    /// <summary>"Later": hidden now, asked again after the next won odd stage.</summary>
    public void disableRatePanel() => RatePanel?.SetActive(false);

    /// <summary>"Never": never asked again.</summary>
    public void alwaysDisableRatePanel()
    {
        Data.setShowRate();
        RatePanel?.SetActive(false);
    }

    /// <summary>The store page of the paid edition.</summary>
    public void GetProVersion() => openMarket(ProPackageId);

    /// <summary>Opens an app's store page; the bridge refuses an id that is not a package id.</summary>
    public void openMarket(string package) => Bridge.OpenStorePage(package);

    private AppBridge Bridge => World.AppBridge();

    private void SwitchSound(bool on)
    {
        ShowPair(soundbutton, on);
        Data.setSoundStatus(on);
        SetButtonSound(on);
    }
}
