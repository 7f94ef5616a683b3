using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Services;

namespace ZephyrJet.Game;

/// <summary>Pausing, resuming and leaving the stage from the pause panel.</summary>
public sealed partial class GameUIController
{
    /// <summary>Seconds of the music's fade on pause, resume and exit (real time).</summary>
    public const float MusicFadeSeconds = 0.5f;

    /// <summary>
    /// Stops time and shows the pause panel, on odd stages after the stage's one interstitial if
    /// it is ready; refused while paused and once the stage is over.
    /// </summary>
    public void pauseGame()
    {
        // A pause over the continue offer or a result panel would hide behind it and leave the
        // game paused once the offer is answered: those panels hold the game themselves.
        if (IsShown(PausePanel) || Data.getGameState() == GameState.Finally || IsShown(VideoAdRewardPanel) || IsShown(losePanel) || IsShown(winPanel))
        {
            return;
        }

        World.Time.timeScale = 0f;
        MobileAdsManager? ads = MobileAdsManager.Instance;
        ads?.ShowBannerAds(ScreenAnchor.LowerCenter);
        bool advert = StageNames.ActiveStage(World) % 2 == 1 && ShowStageInterstitial(ads, PauseAdsCall);
        if (!advert)
        {
            Show(PausePanel, true);
        }

        World.Audio().FadeAllPlaylistsToVolume(0f, MusicFadeSeconds);
    }

    /// <summary>Back to play from the shown pause panel.</summary>
    public void resumeGame()
    {
        if (!IsShown(PausePanel))
        {
            return;
        }

        isClick = false;
        BackToFullSpeed();
        MobileAdsManager.Instance?.HideBannerAds();
        Show(PausePanel, false);
        World.Audio().FadeAllPlaylistsToVolume(1f, MusicFadeSeconds);
    }

    /// <summary>Leaves the stage for the menu, recording the stage's score (not the run's ranks).</summary>
    public void ExitButton()
    {
        isClick = false;
        string stageName = World.Scenes.ActiveScene.name;
        Data.setLevelScoreLeaderboard(stageName, World.Variables().Get(GameController.ScoreVariable).Value);
        World.Time.timeScale = 1f;
        SubmitAchievement.Instance?.SubmitStageEndCounters();
        Data.setGameState(GameState.Finally);
        Data.cleanEveryLevelScore();
        Data.setLoadADLevel(stageName);
        MobileAdsManager? ads = MobileAdsManager.Instance;
        ads?.ShowBannerAds(ScreenAnchor.LowerCenter);
        if (!ShowStageInterstitial(ads, ExitAdscall))
        {
            ExitCall();
        }
    }

    /// <summary>Back to the menu, which opens on the page for a stage left from the pause panel.</summary>
    public void ExitCall()
    {
        World.Audio().FadeAllPlaylistsToVolume(1f, MusicFadeSeconds);
        Data.setBackToMenuStatus(GameBackToMenu.exitback);
        World.Scenes.LoadScene(StageNames.Menu);
    }

    /// <summary>
    /// Time runs at full speed again after a hold (pause, continue offer). A hold taken in slow
    /// motion leaves the dimming on, and only a touch at exactly 0.2 would lift it, so it fades
    /// out here; a finger still off the screen drops the game back into slow motion at once.
    /// </summary>
    private void BackToFullSpeed()
    {
        World.Time.timeScale = 1f;
        CullingBGfadein();
    }

    /// <summary>The interstitial shown by a pause has closed: the pause panel comes up.</summary>
    private void PauseAdsCall()
    {
        MobileAdsManager.Instance!.InterstitialClosed -= PauseAdsCall;
        Show(PausePanel, true);
    }

    private void ExitAdscall()
    {
        MobileAdsManager.Instance!.InterstitialClosed -= ExitAdscall;
        ExitCall();
    }

    /// <summary>
    /// Shows the stage's one interstitial if it is ready and none was shown yet, calling
    /// <paramref name="closed"/> (which unsubscribes itself) when it closes; false when none shows.
    /// </summary>
    private bool ShowStageInterstitial(MobileAdsManager? ads, MobileAdsManager.EventHandler closed)
    {
        if (ads == null || !ads.IsInterstitialReady || isInterstitialShow)
        {
            return false;
        }

        ads.InterstitialClosed += closed;
        ads.ShowInterstitialAds(string.Empty);
        isInterstitialShow = true;
        return true;
    }
}
