/*
 * Plays the whole enemy test stage without a screen, from the first wave to the boss's death. The
 * fighter is kept alive and its bullets pass through enemies, so waves end by flying off and not
 * by being shot. The test steps until the boss is spawned, kills it with one huge hit and expects
 * the run to be recorded as won.
 */
using ZephyrJet.Game.Autoplay;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Enemies;

public sealed class EnemyTestStageTests
{
    [Fact]
    public void EveryWaveComesAndGoesThenTheDestroyerEndsTheStage()
    {
        using var tw = new TestWorld();
        tw.World.Prefs().Store = new MemoryIntStore();
        tw.LoadScene("level1", (w, s) => EnemyTestStage.Build(w, s, 1));
        // The fighter holds its place and its fire is kept off the enemies, so every wave flies its whole route.
        tw.World.Physics().SetLayerCollision(Layers.PlayerBullet, Layers.Enemy, false);
        tw.PressMouse(new Vec2(240f, 150f));
        SharedPool pool = tw.World.SharedPool();
        string boss = EnemyContent.Catalog.Enemy("Destroyer").Name;
        int frames = 0;
        // The limit of 24000 frames ends the loop if the boss never comes, and Assert.Single then
        // fails. SpawnedInstances may return null, which counts as none.
        for (; frames < 60 * 400 && (pool.SpawnedInstances(boss)?.Count ?? 0) == 0; frames++)
        {
            KeepFighterAlive(tw.World);
            tw.Step();
        }

        Transform destroyer = Assert.Single(pool.SpawnedInstances(boss)!);
        Assert.True(frames > 60 * 60, "the waves before the boss take a while to fly");
        tw.StepSeconds(8f);
        destroyer.gameObject.GetComponent<Damageable>()!.TakeDamage(100000);
        tw.StepSeconds(3f);

        Assert.False(pool.IsSpawned(destroyer));
        Assert.Equal(RunRecord.Won, tw.World.RunRecord().Outcome);
    }

    private static void KeepFighterAlive(World world)
    {
        // Repeated before every step, and simply skipped while no fighter or Damageable is found.
        Damageable? fighter = world.FindWithTag(Tags.Player)?.GetComponent<Damageable>();
        if (fighter != null)
        {
            fighter.Invincible = true;
        }
    }
}
