using ZephyrJet.Game.UI.Hud;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;

namespace ZephyrJet.Game;

/// <summary>
/// In a stage played for real: notes for boss practice that the stage's boss was reached, with
/// the fighter's weapons as they were when it came in to fight, and each phase it went into.
/// </summary>
public sealed class BossSighting : Component
{
    public int stage;

    private BossHealthBar? bar;
    private EnemyDefinition? boss;
    private int phase;

    protected override void Start() => bar = World.FindWithTag(Tags.UIRoot)?.GetComponent<BossHealthBar>();

    protected override void Update()
    {
        if (boss == null)
        {
            Damageable? fighting = bar?.Fighting;
            if (fighting == null)
            {
                return;
            }

            boss = fighting.GetComponent<EnemyDefinition>();
            World.BossPractice().Reached(stage, FighterWeapons());
        }

        int now = boss != null ? (int)boss.bossState + 1 : 0;
        if (now > phase)
        {
            phase = now;
            World.BossPractice().PhaseReached(stage, phase);
        }
    }

    private static PracticeWeapons FighterWeapons()
    {
        GameDataManager data = GameDataManager.Instance!;
        PlayerBulletController? guns = data.getPlayerInstance()?.GetComponentInChildren<PlayerBulletController>();
        return guns != null
            ? new PracticeWeapons(guns.bulletType, guns.bulletLevel, guns.missleType, guns.missleLevel)
            : new PracticeWeapons(data.Current_Bullet, data.Bullet_Level, data.Current_Missle, data.Missle_Level);
    }
}
