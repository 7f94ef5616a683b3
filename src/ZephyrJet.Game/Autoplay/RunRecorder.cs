using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Shots;

namespace ZephyrJet.Game.Autoplay;

/// <summary>
/// Keeps the run's record (<see cref="RunRecord"/>) while a stage is played: the time, the score,
/// the kills, the fighter's deaths, the supplies picked up, the bombs set off and the densest
/// enemy fire. A loss ends the record at once; a win ends it on the frame the win panel has
/// counted the bonus into the score, while the panel still shows its full count (or when the
/// panel closes, or the game leaves the stage, before that).
/// </summary>
public sealed class RunRecorder : LevelListener
{
    /// <summary>Wide enough to take in every bullet still flying, on the screen or beyond it.</summary>
    private const float BulletCountRadius = 1000f;

    private static readonly int EnemyBulletMask = Layers.Mask(Layers.EnemyBullet);

    private readonly List<Collider> bulletProbe = new(256);
    private RunRecord record = null!;
    private GameDataManager data = null!;
    private GameController? stage;
    private GameUIController? guc;
    private GameVariable score = null!;
    private GameVariable supplies = null!;
    private int killsAtStart;
    private int suppliesAtStart;
    private bool fighterUp;
    private List<int>? bombs;
    private int bombsHeld;
    private bool won;
    private bool winPanelSeen;

    public override void OnLevelWon()
    {
        won = true;
        record.Outcome = RunRecord.Won;
        if (guc?.winPanel == null)
        {
            Finish(RunRecord.Won);
        }
    }

    public override void OnLevelLost() => Finish(RunRecord.Lost);

    protected override void Start()
    {
        record = World.RunRecord();
        record.Begin(StageNames.ActiveStage(World));
        data = GameDataManager.InstanceIn(World)!;
        stage = World.FindWithTag(Tags.GameController)?.GetComponent<GameController>();
        guc = World.FindWithTag(Tags.UIRoot)?.GetComponent<GameUIController>();
        GameVariables variables = World.Variables();
        score = variables.Get(GameController.ScoreVariable);
        supplies = variables.Get(GameController.SupplyCountVariable);
        killsAtStart = data.getKillEnemiesCount();
        suppliesAtStart = supplies.Value;
    }

    protected override void Update()
    {
        if (record.IsOver)
        {
            return;
        }

        record.GameSeconds += World.Time.deltaTime;
        Count();
        if (won && guc?.winPanel is { } panel)
        {
            bool shown = panel.gameObject.activeInHierarchy;
            winPanelSeen |= shown;
            if ((shown && CountDone(guc)) || (winPanelSeen && !shown))
            {
                Finish(RunRecord.Won);
            }
        }
    }

    /// <summary>The total row shows and nothing of the bonus is left to move into the score.</summary>
    private static bool CountDone(GameUIController ui)
    {
        GameObject?[] rows = ui.winPanelItem;
        return rows.Length > 0 && rows[^1] is { activeInHierarchy: true } && ui.result == 0;
    }

    /// <summary>Leaving a won stage before its bonus was counted still ends the record.</summary>
    protected override void OnDisable()
    {
        if (won && !record.IsOver)
        {
            Finish(RunRecord.Won);
        }
    }

    private void Finish(string outcome)
    {
        if (record.IsOver)
        {
            return;
        }

        Count();
        record.End(outcome);
    }

    private void Count()
    {
        record.Score = score.Value;
        record.Kills = data.getKillEnemiesCount() - killsAtStart;
        record.SuppliesCollected = supplies.Value - suppliesAtStart;
        CountDeaths();
        CountBombs();
        CountBullets();
    }

    /// <summary>A death is the fighter going from out in play to gone (it is despawned when destroyed).</summary>
    private void CountDeaths()
    {
        GameObject? fighter = data.getPlayerInstance();
        bool up = GameObject.Alive(fighter) && fighter!.activeInHierarchy;
        if (fighterUp && !up)
        {
            record.Deaths++;
        }

        fighterUp = up;
    }

    /// <summary>Bombs leave the list one by one when set off; a respawn hands the fighter a new list.</summary>
    private void CountBombs()
    {
        List<int>? list = stage?.boomList;
        int held = list?.Count ?? 0;
        if (ReferenceEquals(list, bombs) && held < bombsHeld)
        {
            record.BombsUsed += bombsHeld - held;
        }

        bombs = list;
        bombsHeld = held;
    }

    /// <summary>
    /// The enemy share of the bullets in flight. Only when the bullet system flies more than the
    /// best count so far can the enemies have beaten it, so most frames cost nothing.
    /// </summary>
    private void CountBullets()
    {
        if (World.PatternBullets().FlyingCount <= record.PeakBullets)
        {
            return;
        }

        int enemy = World.Physics().OverlapSphere(Vec3.zero, BulletCountRadius, bulletProbe, EnemyBulletMask);
        bulletProbe.Clear();
        if (enemy > record.PeakBullets)
        {
            record.PeakBullets = enemy;
        }
    }
}
