using System.Collections;
using System.Globalization;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Game;

/// <summary>The win: freeze, report, open the next stage, fly the fighter to its landing point, then the win panel.</summary>
public sealed partial class LevelWaveListener
{
    /// <summary>Where the fighter lands before the win panel opens.</summary>
    public static readonly Vec3 LandingPoint = new(0f, 0f, 2f);

    private readonly WaitForSeconds settleWait = new(1f);
    private readonly WaitForSeconds landingWait = new(0.5f);
    private GameObject? landingShip;

    public override void OnLevelWon() => StartSequence(WinSequence());

    private IEnumerator WinSequence()
    {
        Data.setGameState(GameState.Finally);
        ms?.stopScroller();
        currentLevel = WonStage();
        submitAchievement(currentLevel);
        yield return settleWait;

        GameObject? ship = Data.getPlayerInstance();
        Freeze(ship);
        int unlocked = Data.getUnLockStage();
        if (unlocked < currentLevel)
        {
            Data.setUnLockStage(unlocked + 1);
        }

        yield return landingWait;
        Land(ship);
    }

    /// <summary>
    /// The stage chosen in the menu, whose win this is. The closing flight is the end of stage 8
    /// (the store still says 8 when stage 8 hands over to it), also when it was started on its own.
    /// </summary>
    private int WonStage()
    {
        if (StageNames.ActiveStage(World) == StageNames.ClosingStage)
        {
            return StageNames.LastBattleStage;
        }

        return int.TryParse(Data.getCurrentLevel(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int chosen) ? chosen : 0;
    }

    /// <summary>The stage-end reports in their order; the stage ones only for a won stage.</summary>
    private void submitAchievement(int currentlevel)
    {
        SubmitAchievement? achievements = SubmitAchievement.Instance;
        if (achievements == null)
        {
            return;
        }

        achievements.SubmitStageEndCounters();
        achievements.submitComplateStage(currentlevel);
        if (World.Variables().Get(GameController.LivesVariable).Value == 1)
        {
            achievements.submitCompleteOneStageLeftOneLife();
        }

        if (gameController != null && !gameController.isDestroyed)
        {
            achievements.submitCompleteEachStageWithoutDestroy(currentlevel);
        }
    }

    /// <summary>The fighter stops, cannot be hurt any more and stops firing.</summary>
    private void Freeze(GameObject? ship)
    {
        if (ship == null)
        {
            return;
        }

        Rigidbody? body = ship.GetComponent<Rigidbody>();
        if (body != null)
        {
            body.velocity = Vec3.zero;
        }

        Damageable? killable = ship.GetComponentInChildren<Damageable>(includeInactive: true);
        if (killable != null)
        {
            killable.Invincible = true;
        }

        playerBulletController = ship.GetComponentInChildren<PlayerBulletController>(includeInactive: true);
        playerBulletController?.stopShoot();
    }

    /// <summary>Flies the fighter to the landing point at its own speed; without a fighter (or a speed) the panel opens at once.</summary>
    private void Land(GameObject? ship)
    {
        PlayerController? controller = ship?.GetComponent<PlayerController>();
        if (ship == null || controller == null || controller.speed <= 0f)
        {
            showWinPanel(ship);
            return;
        }

        landingShip = ship;
        ship.transform.DoMove(LandingPoint, controller.speed).SetSpeedBased().SetEase(Ease.Linear).OnComplete(Landed);
    }

    private void Landed() => showWinPanel(landingShip);

    /// <summary>Opens the win panel (its count starts with a wait) and records the score before the bonus adds to it.</summary>
    private void showWinPanel(GameObject? player)
    {
        guc?.showWinPanel(player);
        RecordScore();
    }
}
