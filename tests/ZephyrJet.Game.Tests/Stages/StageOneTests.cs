/*
 * Checks stage 1 from two sides: as data, through StageData, and as a running scene, built by
 * StageScene.BuildOrRefuse in a TestWorld with a fixed seed. The data tests look at wave sizes,
 * the boss, and how faulty JSON is refused. The scene tests load "level1" and step the world
 * before reading labels, wiring or the turns of aimed fire. Each test loads its own stage or
 * world, so none depends on another having run.
 */
using System.Linq;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Game.DataFiles;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Shots;
using ZephyrJet.Platform.Testing;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Game.Tests.Stages;

public sealed class StageOneTests
{
    [Fact]
    public void StageOneBuildsUpOverAboutTenWavesAndEndsWithItsBoss()
    {
        StageData stage = StageData.Load(1);
        Assert.InRange(stage.Waves.Count, 10, 15);
        Assert.Equal("Destroyer", stage.Waves[^1].Items.Single().Enemy);
        // The boss fills the last wave, so ^2 is the last ordinary one. Counts are summed because
        // one item entry can stand for several planes.
        int first = stage.Waves[0].Items.Sum(i => i.Count);
        int late = stage.Waves[^2].Items.Sum(i => i.Count);
        Assert.True(late > first, $"the last wave before the boss ({late}) should outnumber the first ({first})");
    }

    [Fact]
    public void OnlyTheScoreAndTheResultFiguresCountUp()
    {
        using var tw = new TestWorld(seed: 7);
        tw.LoadScene("level1", (w, s) => StageScene.BuildOrRefuse(w, s, 1, debug: false));
        tw.Step(2);

        var labels = new System.Collections.Generic.List<UILabel>();
        // Inactive objects are included so that labels on panels not currently shown are checked
        // as well.
        tw.World.FindObjectsOfType(labels, includeInactive: true);
        // The parent's name tells apart labels that share a name, such as the two called Score.
        // Ordinal sorting makes the result independent of search order and culture.
        string[] counting = labels.Where(l => l.counting).Select(l => l.transform.parent!.name + "/" + l.name).OrderBy(n => n, System.StringComparer.Ordinal).ToArray();

        Assert.Equal(
            new[] { "LosePanel/Score", "RowBOMBS/Figure", "RowBONUS/Figure", "RowLIVES/Figure", "RowSUPPLIES/Figure", "UIRoot/Score" },
            counting);
    }

    [Fact]
    public void TheStageSceneHasItsMapWavesAndOutcomeWired()
    {
        using var tw = new TestWorld(seed: 7);
        tw.LoadScene("level1", (w, s) => StageScene.BuildOrRefuse(w, s, 1, debug: false));
        tw.Step(2);

        LevelWaveListener outcome = tw.World.FindObjectOfType<LevelWaveListener>()!;
        Assert.NotNull(outcome.ms);
        Assert.NotNull(outcome.satellitefall);
        Assert.Same(outcome.guc, tw.World.FindWithTag(Tags.UIRoot)!.GetComponent<GameUIController>());
        Assert.Equal(StageData.Load(1).Waves.Count, tw.World.FindObjectOfType<WaveSpawner>()!.Waves.Count);
        Assert.Equal(StageData.Load(1).Lives, tw.World.Variables().Get(GameController.LivesVariable).Value);
    }

    [Fact]
    public void StageOneOpensWithHalfAMinuteOfNoAimedFireThenAimedShotsComeTwoSecondsApartUntilTheMinuteIsOut()
    {
        using var tw = new TestWorld(seed: 7);
        tw.LoadScene("level1", (w, s) => StageScene.BuildOrRefuse(w, s, 1, debug: false));
        GameDataManager data = GameDataManager.InstanceIn(tw.World)!;
        // Play time is counted from the first Active frame, so the loop below starts at second 0
        // of play.
        while (data.getGameState() != GameState.Active)
        {
            tw.Step();
        }

        // The fighter flies unattended for over a minute here, so it must not be destroyed and end
        // play early.
        data.getPlayerInstance()!.GetComponentInChildren<Damageable>()!.Invincible = true;
        ShotTargeting aim = tw.World.ShotTargeting();
        for (int second = 0; second < 30; second++)
        {
            // Asking is not a mere query: a true answer takes the turn, as the refusal right after
            // the first success shows. The probes fall at 0 to 29 s, and the loop leaves at 30 s.
            Assert.False(aim.TryFireAt(Tags.Player), $"aimed fire at {second} s of play");
            tw.StepSeconds(1f);
        }

        // The stage's own guns take turns with this probe: within one gap a shot gets through, and it holds the next.
        int frames = 0;
        while (!aim.TryFireAt(Tags.Player))
        {
            // 2.2 s at 60 frames is 132, so the 132nd refusal in a row fails the test. That is the
            // two-second gap with a little room.
            Assert.True(++frames < 2.2f * 60f, "no aimed shot could fire for a whole gap");
            tw.Step();
        }

        Assert.False(aim.TryFireAt(Tags.Player));

        // At least 63 s of play have now passed. Two successes with no step between them show that
        // the gap no longer applies.
        tw.StepSeconds(33f);
        Assert.True(aim.TryFireAt(Tags.Player));
        Assert.True(aim.TryFireAt(Tags.Player));
    }

    /// <summary>
    /// Each row carries one fault, with the place and a piece of the message it must produce.
    /// </summary>
    [Theory]
    [InlineData("""{ "music": "Stage1BGM", "lives": 3, "map": "coralStrait", "background": "#0E6E8C", "waves": [{ "small": ["EnemyPathDart_1"], "items": [{ "enemy": "Dart" }] }], "wave": 1 }""", "wave", "unknown field")]
    [InlineData("""{ "music": "Stage1BGM", "lives": 0, "map": "coralStrait", "background": "#0E6E8C", "waves": [] }""", "lives", "out of range")]
    [InlineData("""{ "music": "Stage1BGM", "lives": 3, "map": "coralStrayt", "background": "#0E6E8C", "waves": [] }""", "map", "unknown name")]
    [InlineData("""{ "music": "Stage1BGM", "lives": 3, "map": "coralStrait", "background": "teal", "waves": [] }""", "background", "not a colour")]
    [InlineData("""{ "music": "Stage1BGM", "lives": 3, "map": "coralStrait", "background": "#0E6E8C", "waves": [{ "small": ["EnemyPath9_9"], "items": [{ "enemy": "Dart" }] }] }""", "waves[0].small", "EnemyPath9_9")]
    [InlineData("""{ "music": "Stage1BGM", "lives": 3, "map": "coralStrait", "background": "#0E6E8C", "waves": [{ "items": [{ "enemy": "Zeppelin" }] }] }""", "waves[0].items[0].enemy", "Zeppelin")]
    public void AFaultyStageFileIsRefusedWithThePlaceAndTheReason(string json, string place, string reason)
    {
        // The last argument lists the known map names, which is why "coralStrayt" is refused.
        // Enemy and path names are checked against the shipped catalog.
        var ex = Assert.Throws<ContentException>(() => StageData.Parse(1, "stage1.json", json, EnemyContent.Catalog.Data, new[] { "coralStrait" }));
        // Only the start of the place is compared, so a refusal may point deeper, for instance at
        // an index inside waves[0].small.
        Assert.StartsWith(place, ex.Place, System.StringComparison.Ordinal);
        Assert.Contains(reason, ex.Message, System.StringComparison.Ordinal);
    }
}
