/*
 * Follows one world through a whole story: the autopilot plays stage 1 headless until the menu
 * returns, the menu's practice page starts a fight with that stage's boss, and the autopilot plays
 * on until the menu comes back. The stores' contents and the run's figures are taken between the
 * two plays and compared at the end, so those snapshots must stay after the first play and before
 * the practice click. TickUntil moves the world on to a condition, and Click presses a menu object
 * by its name.
 */
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Game.Autoplay;
using ZephyrJet.Game.UI.Hud;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Game.Tests.Practice;

/// <summary>A boss met in a stage played for real is practised from the menu's page, in a chosen phase, and nothing of the practice is kept.</summary>
public sealed class BossPracticeTests
{
    [Fact]
    public void AReachedBossIsPractisedFromItsPhaseAndTheStoredScoresStayAsTheyWere()
    {
        var store = new MemoryIntStore();
        var games = new MemoryIntStore();
        World world = GameSetup.CreateWorld(new GameStartOptions { Headless = true, Stage = 1, Autoplay = true, Seed = 3, Store = store, GamesStore = games });
        using World.CurrentScope scope = world.Enter();
        var service = (LocalGamesService)world.GamesService().Client;
        // The handler is subscribed before Authenticate, which may ask for a name; the test has
        // nobody to type one.
        service.NameWanted += () => service.SignIn("ace");
        service.Authenticate(_ => { });
        TickUntil(world, () => world.Scenes.ActiveScene.name == StageNames.Menu);
        BossPractice practice = world.BossPractice();
        Assert.Equal(BossPractice.Phases, practice.PhasesReached(1));
        Assert.Equal(0, practice.PhasesReached(2));

        world.InputSource = null;
        world.Tick(1f / 60f);
        IReadOnlyDictionary<string, int> settings = store.Snapshot();
        IReadOnlyDictionary<string, int> medals = games.Snapshot();
        GameDataManager data = GameDataManager.Instance!;
        (int Level, int Score)[] runScores = data.everyLevelScore.ToArray();
        int kills = data.KillEnemiesCount;
        MainSceneBtn menu = world.FindObjectOfType<MainSceneBtn>()!;
        menu.ShowPracticePanel();
        world.Tick(1f / 60f);
        PracticeList list = menu.PracticePanel!.GetComponent<PracticeList>()!;
        // The indexes start at zero: [0][3] is stage 1's button, shown since its boss was reached,
        // and [1][0] is stage 2's, hidden since PhasesReached(2) is 0.
        Assert.Equal((true, false), (list.phases[0][3]!.gameObject.activeSelf, list.phases[1][0]!.gameObject.activeSelf));
        Click(world, "Practise1_3");

        TickUntil(world, () => world.Scenes.ActiveScene.name == "level1");
        Assert.True(practice.IsPractising(1));
        TickUntil(world, () => data.getGameState() == GameState.Active && data.getPlayerInstance() != null);
        world.Tick(1f / 60f);
        PlayerBulletController guns = data.getPlayerInstance()!.GetComponentInChildren<PlayerBulletController>()!;
        Assert.Equal(practice.WeaponsAt(1), new PracticeWeapons(guns.bulletType, guns.bulletLevel, guns.missleType, guns.missleLevel));
        // Rules out an empty success above: two bare loadouts would be equal as well.
        Assert.NotEqual(new PracticeWeapons(Bullet_type.Scattering, 0, Missle_type.none, 0), practice.WeaponsAt(1));
        // Click leaves the input source null, so the autopilot must be put back before the boss
        // can be fought.
        world.InputSource = new AutoPilot(world);
        BossHealthBar bar = world.FindWithTag(Tags.UIRoot)!.GetComponent<BossHealthBar>()!;
        TickUntil(world, () => bar.Fighting != null);
        world.Tick(1f / 60f);
        Assert.Equal(BossState.BossState3, bar.Fighting!.GetComponent<EnemyDefinition>()!.bossState);

        TickUntil(world, () => world.Scenes.ActiveScene.name == StageNames.Menu);

        Assert.Equal(RunRecord.Won, world.RunRecord().Outcome);
        Assert.False(practice.IsPractising(1));
        Assert.Same(store, world.Prefs().Store);
        Assert.Same(service, world.GamesService().Client);
        // Sorted by key, because a dictionary promises no order and only the contents matter.
        Assert.Equal(settings.OrderBy(p => p.Key), store.Snapshot().OrderBy(p => p.Key));
        Assert.Equal(medals.OrderBy(p => p.Key), games.Snapshot().OrderBy(p => p.Key));
        Assert.Equal(runScores, data.everyLevelScore);
        Assert.Equal(kills, data.KillEnemiesCount);
    }

    private static void TickUntil(World world, System.Func<bool> done)
    {
        // The cap of 30000 frames is 500 seconds of game time, so a condition that never comes
        // true fails below instead of hanging. If it holds already, no frame is ticked.
        for (int i = 0; i < 30000 && !done(); i++)
        {
            world.Tick(1f / 60f);
        }

        Assert.True(done());
    }

    private static void Click(World world, string name)
    {
        Vec3 p = world.Find(name)!.transform.position;
        // The pointer is held for one frame and let go in the next, so the menu sees a press and
        // then a release at the same place.
        var input = new ScriptedInput { MousePosition = UICoordinates.UIToScreen(world.Screen, new Vec2(p.x, p.y)), MouseHeld = true };
        world.InputSource = input;
        world.Tick(1f / 60f);
        input.MouseHeld = false;
        world.Tick(1f / 60f);
        world.InputSource = null;
    }
}
