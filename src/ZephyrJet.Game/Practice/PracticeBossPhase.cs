using ZephyrJet.Game.UI.Hud;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;

namespace ZephyrJet.Game;

/// <summary>
/// In a practised stage: once the boss comes in to fight, takes it to the phase chosen on the
/// practice page by the damage that phase begins at (its 75 %, 50 % or 25 % mark), so its own
/// phase rule runs every phase change on the way, as in a real fight. The marks are the boss's own
/// (shares of the hit points it had when its fight began).
/// </summary>
public sealed class PracticeBossPhase : Component
{
    /// <summary>The phase to start in, 1 … 4.</summary>
    public int phase = 1;

    private BossHealthBar? bar;
    private bool done;

    protected override void Start() => bar = World.FindWithTag(Tags.UIRoot)?.GetComponent<BossHealthBar>();

    protected override void Update()
    {
        if (done || bar?.Fighting is not Damageable boss)
        {
            return;
        }

        done = true;
        EnemyKillableListener? listener = boss.GetComponent<EnemyKillableListener>();
        if (listener == null || phase <= 1)
        {
            return;
        }

        float mark = phase switch
        {
            2 => listener.bossState1HP,
            3 => listener.bossState2HP,
            _ => listener.bossState3HP,
        };
        int down = boss.HitPoints - (int)System.MathF.Floor(mark);
        if (down > 0)
        {
            boss.TakeDamageEnabledOrNot(down);
        }
    }
}
