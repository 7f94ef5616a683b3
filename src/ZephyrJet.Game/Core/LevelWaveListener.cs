using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;

namespace ZephyrJet.Game;

/// <summary>
/// What happens when a stage ends and when a wave begins. On a win the stage freezes, the
/// achievements go out, the next stage opens, the fighter flies to its landing point and the win
/// panel counts the bonus; on a loss time stops and the lose panel opens; both record the score.
/// Every wave after the first brings falling satellites two seconds in.
/// </summary>
public sealed partial class LevelWaveListener : LevelListener
{
    /// <summary>Scaled seconds from a wave's start to its satellites.</summary>
    public const float SatelliteDelay = 2f;

    /// <summary>A fall brings 1 to 3 satellites, uniformly.</summary>
    public const int MinSatellites = 1;

    public const int MaxSatellites = 3;

    private const string CallSpawnSatelliteLaterCall = nameof(CallSpawnSatelliteLater);

    /// <summary>The stage's interface.</summary>
    public GameUIController? guc;

    public MapScroller? ms;

    /// <summary>The stage's satellite and mine spawner; a stage without one has no hazard falls.</summary>
    public SatelliteFall? satellitefall;

    public GameController? gameController;

    /// <summary>The fighter's gun controller, taken during the win sequence.</summary>
    public PlayerBulletController? playerBulletController;

    /// <summary>The stage chosen in the menu, read at the win.</summary>
    public int currentLevel;

    /// <summary>The stage scene's name, e.g. "level3".</summary>
    public string currentLevelName = string.Empty;

    private static GameDataManager Data => GameDataManager.Instance!;

    /// <summary>The stage is lost: achievements, time stops, the score is recorded and the lose panel opens.</summary>
    public override void OnLevelLost()
    {
        SubmitAchievement.Instance?.SubmitStageEndCounters();
        World.Time.timeScale = 0f;
        RecordScore();
        guc?.showLosePanel();
        ms?.stopScroller();
    }

    /// <summary>Every wave but the first brings a satellite fall a little later.</summary>
    public override void OnWaveStarted(WaveRecord wave)
    {
        if (satellitefall != null && wave.SequenceNumber > 0)
        {
            Invoke(CallSpawnSatelliteLaterCall, SatelliteDelay);
        }
    }

    public void CallSpawnSatelliteLater() => satellitefall?.StartSpawnSatellite(World.Random.Range(MinSatellites, MaxSatellites + 1));

    protected override void Start()
    {
        currentLevelName = World.Scenes.ActiveScene.name;
        gameController = World.FindWithTag(Tags.GameController)?.GetComponent<GameController>();
    }

    /// <summary>The stage's score goes into the run's list, the stage's last and best score, and the four ranks.</summary>
    private void RecordScore()
    {
        int score = World.Variables().Get(GameController.ScoreVariable).Value;
        Data.AddEveryLevelScore(StageNames.StageNumber(currentLevelName), score);
        Data.setLevelScoreLeaderboard(currentLevelName, score);
        Data.setScoreLeaderboard();
    }
}
