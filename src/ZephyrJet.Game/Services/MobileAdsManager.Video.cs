using ZephyrJet.Platform.Services;

namespace ZephyrJet.Game;

/// <summary>The rewarded-video service: started with the manager, and its placements' readiness and shows.</summary>
public sealed partial class MobileAdsManager
{
    public void InitVideoAds()
    {
        if (!Video.IsInitialized)
        {
            Video.Initialize(AdsSettings.Default.VideoGameId);
        }
    }

    /// <summary>A skippable video in place of an interstitial; whatever its end, <paramref name="nextScene"/> loads (unless empty).</summary>
    public void ShowSpecialVideo(string nextScene)
    {
        NextSceneName = nextScene;
        if (!Video.IsReady(RewardedPlacements.DefaultZone))
        {
            LoadNextScene();
            return;
        }

        Video.Show(RewardedPlacements.DefaultZone, _ => LoadNextScene());
    }

    /// <summary>The service's default placement is ready.</summary>
    public bool isVideoAdReady() => Video.IsReady(null);

    public bool isVideoAdReady2() => Video.IsReady(RewardedPlacements.DefaultZone);

    public void ShowVideoAd() => Video.Show(RewardedPlacements.DefaultZone, null);

    public bool isRewardedAdReady() => Video.IsReady(RewardedPlacements.RewardedVideoZone);

    private void LoadNextScene()
    {
        if (NextSceneName.Length > 0)
        {
            World.Scenes.LoadScene(NextSceneName);
        }
    }
}
