using System.Collections;
using System.Globalization;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.Tweens;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game;

/// <summary>
/// The end of a stage: the win panel counts the bonus into the score and the fighter flies off
/// the screen before the next scene; the lose panel offers retry, menu and high scores; on the
/// last life a rewarded video may continue the stage once; and the share and rate buttons.
/// </summary>
public sealed partial class GameUIController
{
    /// <summary>Bonus points per life left, per bomb held and per supply collected.</summary>
    public const int LifeBonus = 1000;

    public const int BombBonus = 500;

    public const int SupplyBonus = 100;

    /// <summary>Units per second of the fighter's flight off the screen.</summary>
    public const float FlyOffSpeed = 20f;

    /// <summary>The menu page the high-score button opens.</summary>
    public const string ScorePanelPage = "ScorePanel";

    public const string ScoreSound = "jifensound";

    public const string FlyOffSound = "herorun";

    public const string ShareSubject = "Share to Friends";

    public const string ShareChooserTitle = "Share via...";

    internal const string VideoFinishedMessage = "The ad was successfully shown.";
    internal const string VideoSkippedMessage = "The ad was skipped before reaching the end.";
    internal const string VideoFailedMessage = "The ad failed to be shown.";

    private const string RespawnerPlayerCall = "RespawnerPlayer";

    private readonly WaitForSeconds rowWait = new(0.5f);
    private readonly WaitForSeconds transferWait = new(0.01f);
    private readonly WaitForSeconds closeWait = new(1f);

    private IRewardedVideo Video => World.Advertising().Video;

    /// <summary>Shows the win panel with the banner and starts the bonus count for the fighter that landed.</summary>
    public void showWinPanel(GameObject? player)
    {
        MobileAdsManager.Instance?.ShowBannerAds(ScreenAnchor.LowerCenter);
        Show(winPanel, true);
        countScore(player);
    }

    /// <summary>Writes the counts of lives, bombs and supplies into the rows and starts the bonus sequence.</summary>
    public void countScore(GameObject? player)
    {
        int lives = World.Variables().Get(GameController.LivesVariable).Value;
        int bombs = gameController?.boomList.Count ?? 0;
        int supplies = World.Variables().Get(GameController.SupplyCountVariable).Value;
        SetNumber(lifeLabel, lives);
        SetNumber(boomLabel, bombs);
        SetNumber(bulletLabel, supplies);
        StartSequence(countBonus(player, lives, bombs, supplies));
    }

    /// <summary>How much of the remaining bonus moves into the score in one step.</summary>
    public static int CountPresub(int remaining) =>
        remaining > 100000 ? 10000 : remaining > 10000 ? 1000 : remaining > 1000 ? 100 : 10;

    /// <summary>The fighter is off the screen: leave for the next scene, after an interstitial on even stages.</summary>
    public void ScreenChange()
    {
        bool advert = StageNames.ActiveStage(World) % 2 == 0 && ShowStageInterstitial(MobileAdsManager.Instance, ScreenChangeAdsCall);
        if (!advert)
        {
            ScreenChangeCall();
        }
    }

    /// <summary>Stage 8 goes straight on to the closing stage; every other stage back to the menu.</summary>
    public void ScreenChangeCall()
    {
        string stageName = World.Scenes.ActiveScene.name;
        if (stageName == StageNames.Level(8))
        {
            World.Scenes.LoadScene(StageNames.Level(9));
            return;
        }

        Data.setBackToMenuStatus(GameBackToMenu.winback);
        Data.setLoadADLevel(stageName);
        World.Scenes.LoadScene(StageNames.Menu);
    }

    /// <summary>The stage is lost: the banner, then (after an interstitial if one is ready) the lose panel.</summary>
    public void showLosePanel()
    {
        MobileAdsManager? ads = MobileAdsManager.Instance;
        ads?.ShowBannerAds(ScreenAnchor.LowerCenter);
        if (!ShowStageInterstitial(ads, LosePanelAdsCall))
        {
            LosePanelCall();
        }
    }

    /// <summary>Retry: the same stage again through the loading scene.</summary>
    public void PlayAgain()
    {
        RestoreMusic();
        string stageName = World.Scenes.ActiveScene.name;
        Data.setCurrentLevel(stageName.Length > 5 ? stageName.Substring(5) : string.Empty);
        World.Scenes.LoadScene(StageNames.Loading);
    }

    public void loseExit()
    {
        RestoreMusic();
        Data.setBackToMenuStatus(GameBackToMenu.loseback);
        Data.setLoadADLevel(World.Scenes.ActiveScene.name);
        World.Scenes.LoadScene(StageNames.Menu);
    }

    /// <summary>The menu, opened on its score page.</summary>
    public void openHighScore()
    {
        RestoreMusic();
        Data.AddPageToList(ScorePanelPage);
        World.Scenes.LoadScene(StageNames.Menu);
    }

    /// <summary>The last life is lost: hold the game and offer to continue by watching a video.</summary>
    public void showWatchVideoAd()
    {
        if (World.Time.timeScale != 0f)
        {
            World.Time.timeScale = 0f;
        }

        if (VideoAdRewardPanel != null && !VideoAdRewardPanel.activeSelf)
        {
            VideoAdRewardPanel.SetActive(true);
        }
    }

    /// <summary>The offer is taken: it is used for this stage, and the video plays.</summary>
    public void watchVideoAd()
    {
        if (gameController != null)
        {
            gameController.isWatchedVideoAd = true;
        }

        showRewardedAd();
    }

    /// <summary>The offer is declined (or the video was not watched): the last life goes and the stage is lost.</summary>
    public void cancleVideoAd()
    {
        pkl = FighterListener();
        pkl?.reducePlayerLife(World.Variables().Get(GameController.LivesVariable));
    }

    public void shareBtnClicked()
    {
        string body = "I found a Cool shooter Game,the link is " + shareLink + " ,I playing on " + World.Scenes.ActiveScene.name + ". Wish play with you.Come join me!";
        World.AppBridge().ShareText(ShareSubject, body, ShareChooserTitle);
    }

    public void rateBtnClicked() => openMarket(packagename);

    /// <summary>Opens the store page of an app.</summary>
    public void openMarket(string package) => World.AppBridge().OpenStorePage(package);

    /// <summary>The bonus count: the three rows one after another, the total, then point by point into the score.</summary>
    private IEnumerator countBonus(GameObject? player, int lives, int bombs, int supplies)
    {
        GameVariable score = World.Variables().Get(GameController.ScoreVariable);
        yield return rowWait;
        yield return AddRow(0, lifeLabel, lives * LifeBonus);
        yield return AddRow(1, boomLabel, bombs * BombBonus);
        yield return AddRow(2, bulletLabel, supplies * SupplyBonus);
        SetNumber(bonusLabel, result);
        ShowItem(3);
        yield return rowWait;
        while (result > 0)
        {
            int step = CountPresub(result);
            int moved = result - step > 0 ? step : result;
            score.Value += moved;
            result -= moved;
            SetNumber(bonusLabel, result);
            updateScoreLabel();
            World.Audio().PlaySound(ScoreSound, 1f, 1f);
            yield return transferWait;
        }

        yield return closeWait;
        Show(winPanel, false);
        yield return closeWait;
        World.Audio().PlaySound(FlyOffSound);
        FlyOff(player);
    }

    /// <summary>Adds a row's points to the bonus and shows them in the row; the count then waits before the next row.</summary>
    private WaitForSeconds AddRow(int row, UILabel? label, int points)
    {
        result += points;
        SetNumber(label, points);
        ShowItem(row);
        return rowWait;
    }

    private void ShowItem(int row)
    {
        if (row < winPanelItem.Length)
        {
            Show(winPanelItem[row], true);
        }
    }

    /// <summary>The fighter flies to the screen's end, then the scene changes; without one of the two the change comes at once.</summary>
    private void FlyOff(GameObject? player)
    {
        if (player == null || screenEnd == null)
        {
            ScreenChange();
            return;
        }

        player.transform.DoMove(screenEnd.position, FlyOffSpeed).SetSpeedBased().SetEase(Ease.InCubic).OnComplete(ScreenChange);
    }

    private void ScreenChangeAdsCall()
    {
        MobileAdsManager.Instance!.InterstitialClosed -= ScreenChangeAdsCall;
        ScreenChangeCall();
    }

    private void LosePanelAdsCall()
    {
        MobileAdsManager.Instance!.InterstitialClosed -= LosePanelAdsCall;
        LosePanelCall();
    }

    private void LosePanelCall()
    {
        Show(losePanel, true);
        SetNumber(loseScoreLable, World.Variables().Get(GameController.ScoreVariable).Value);
    }

    /// <summary>Plays the continue video if it is ready; otherwise the continue is granted at once.</summary>
    private void showRewardedAd()
    {
        if (Video.IsReady(RewardedPlacements.RewardedVideoZone))
        {
            Video.Show(RewardedPlacements.RewardedVideoZone, HandleShowResult);
            return;
        }

        Continue();
    }

    private void HandleShowResult(ShowResult showResult)
    {
        switch (showResult)
        {
            case ShowResult.Finished:
                Continue();
                World.Log.Info(VideoFinishedMessage);
                break;
            case ShowResult.Skipped:
                CloseOffer();
                cancleVideoAd();
                World.Log.Info(VideoSkippedMessage);
                break;
            default:
                CloseOffer();
                cancleVideoAd();
                World.Log.Info(VideoFailedMessage);
                break;
        }
    }

    /// <summary>The stage goes on: the offer closes, time runs again and a new fighter comes a second later.</summary>
    private void Continue()
    {
        CloseOffer();
        pkl = FighterListener();
        pkl?.Invoke(RespawnerPlayerCall, PlayerKillableListener.RespawnDelay);
    }

    /// <summary>Hides the offer and lets time run again, unless the pause panel holds it.</summary>
    private void CloseOffer()
    {
        if (VideoAdRewardPanel != null && VideoAdRewardPanel.activeSelf)
        {
            VideoAdRewardPanel.SetActive(false);
        }

        if (!IsShown(PausePanel) && World.Time.timeScale != 1f)
        {
            BackToFullSpeed();
        }
    }

    /// <summary>
    /// The lost fighter's damage listener. The fighter waits despawned in its pool, so the search
    /// includes inactive objects; before any respawn the fighter is the one the store knows.
    /// </summary>
    private PlayerKillableListener? FighterListener() =>
        (Player ?? Data.getPlayerInstance())?.GetComponentInChildren<PlayerKillableListener>(includeInactive: true);

    private void RestoreMusic() => World.Audio().FadeAllPlaylistsToVolume(1f, MusicFadeSeconds);

    private static void SetNumber(UILabel? label, int value) => SetText(label, value.ToString(CultureInfo.InvariantCulture));
}
