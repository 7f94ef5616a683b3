/*
 * Drives a ShotController through its list of patterns and checks which ones fired, in what order
 * and when. Rig builds a scene, one controller and a RecordingShot per entry; the shots write into
 * one shared journal, which the tests read back as a string such as "A B C". StartShotRoutine
 * fires the first entry within the call itself, and later ones come as the world is stepped.
 * Delays run on scaled time, so expected moments are counted from the rig's Start.
 */
using System.Collections.Generic;
using ZephyrJet.Platform.Shots;
using Xunit;

namespace ZephyrJet.Platform.Tests.Shots;

public sealed class ShotControllerTests
{
    /// <summary>
    /// Owns the scene, so disposing the rig disposes the world. Entry order is kept in both Shots
    /// and the controller's ShotList, which lets a test reach a pattern by its index.
    /// </summary>
    private sealed class Rig : System.IDisposable
    {
        public Rig(bool loop = true, ulong seed = 1, params (string Id, float After)[] entries)
        {
            Scene = new ShotScene(seed);
            Controller = Scene.Tw.Add<ShotController>("ctrl");
            Controller.Loop = loop;
            foreach ((string id, float after) in entries)
            {
                RecordingShot shot = Scene.Pattern<RecordingShot>(Vec3.zero, s =>
                {
                    s.Id = id;
                    // Replaces the shot's private list with the rig's, so that firing order can be
                    // compared across patterns.
                    s.Journal = Journal;
                });
                shot.transform.SetParent(Controller.transform);
                Shots.Add(shot);
                Controller.ShotList.Add(new ShotInfo(shot, after));
            }

            Start = Scene.World.Time.time;
        }

        public ShotScene Scene { get; }

        public ShotController Controller { get; }

        public List<RecordingShot> Shots { get; } = new();

        public List<(string Id, float Time)> Journal { get; } = new();

        public float Start { get; }

        public string Ids() => string.Join(" ", Journal.ConvertAll(j => j.Id));

        public void Dispose() => Scene.Dispose();
    }

    /// <summary>
    /// With delays of 0.1, 0.2 and 0 s, A fires at 0, B at 0.1 and C at 0.3. C's zero delay puts
    /// the next A at 0.3 too, and the second round ends with A at 0.6; the next B, due at 0.7,
    /// falls outside the 0.65 s run.
    /// </summary>
    public static TheoryData<bool, string[], float[]> Runs() => new()
    {
        { true, new[] { "A", "B", "C", "A", "B", "C", "A" }, new[] { 0f, 0.1f, 0.3f, 0.3f, 0.4f, 0.6f, 0.6f } },
        { false, new[] { "A", "B", "C" }, new[] { 0f, 0.1f, 0.3f } },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void EntriesFireInOrderEachFollowedByItsOwnDelayThenLoopOrEnd(bool loop, string[] ids, float[] times)
    {
        using var rig = new Rig(loop, 1, ("A", 0.1f), ("B", 0.2f), ("C", 0f));
        rig.Controller.StartShotRoutine();
        rig.Scene.Tw.StepSeconds(0.65f);

        // Comparing the whole string also fixes the number of shots, so the loop below cannot
        // index past the journal.
        Assert.Equal(string.Join(" ", ids), rig.Ids());
        for (int i = 0; i < times.Length; i++)
        {
            // An entry may come up to one frame late, because a delay is noticed on a frame, but
            // not early.
            Assert.InRange(rig.Journal[i].Time - rig.Start, times[i] - 1e-4f, times[i] + (1f / 60f) + 1e-4f);
        }

        Assert.Equal(loop, rig.Controller.IsRunning);
    }

    [Fact]
    public void EveryPatternIsHandedTheControllerBeforeItFires()
    {
        using var rig = new Rig(false, 1, ("A", 0f), ("B", 0f));
        rig.Controller.StartShotRoutine();
        // No frame has been stepped: with zero delays both entries fire inside the start call. A
        // pattern that had not fired would still hold null here.
        Assert.All(rig.Shots, s => Assert.Same(rig.Controller, s.ControllerAtShot));
    }

    [Fact]
    public void ATimeScaleOfZeroHoldsTheWaitAndSlowMotionStretchesIt()
    {
        using var rig = new Rig(true, 1, ("A", 0.1f), ("B", 0.1f));
        rig.Controller.StartShotRoutine();
        rig.Scene.World.Time.timeScale = 0f;
        // StepSeconds passes 3 s of unscaled time, yet none of it counts towards the 0.1 s wait.
        rig.Scene.Tw.StepSeconds(3f);
        Assert.Equal("A", rig.Ids());

        rig.Scene.World.Time.timeScale = 0.2f;
        // At a scale of 0.2 these 0.45 s count as 0.09, just short of the delay; the 0.1 s that
        // follow make it 0.11 and release B.
        rig.Scene.Tw.StepSeconds(0.45f);
        Assert.Equal("A", rig.Ids());
        rig.Scene.Tw.StepSeconds(0.1f);
        Assert.Equal("A B", rig.Ids());
    }

    [Fact]
    public void StoppingEndsTheRoutineAndAStartBeginsAgainAtTheFirstEntry()
    {
        using var rig = new Rig(true, 1, ("A", 0.1f), ("B", 0.1f), ("C", 0.1f));
        rig.Controller.StartShotRoutine();
        rig.Scene.Tw.StepSeconds(0.15f);
        rig.Controller.StopShotRoutine();
        Assert.False(rig.Controller.IsRunning);
        rig.Scene.Tw.StepSeconds(1f);
        Assert.Equal("A B", rig.Ids());

        rig.Controller.StartShotRoutine();
        // The routine was stopped while C was next. Firing A shows that a start forgets the old
        // place in the list, and does so without waiting for a frame.
        Assert.Equal("A B A", rig.Ids());
    }

    [Fact]
    public void StartingWhileRunningChangesNothing()
    {
        using var rig = new Rig(true, 1, ("A", 0.1f), ("B", 0.1f));
        rig.Controller.StartShotRoutine();
        rig.Controller.StartShotRoutine();
        rig.Scene.Tw.StepSeconds(0.15f);
        // A second routine running beside the first would have given doubled letters.
        Assert.Equal("A B", rig.Ids());
    }

    [Fact]
    public void DeactivatingTheControllersObjectStopsTheRoutineForGood()
    {
        using var rig = new Rig(true, 1, ("A", 0.1f), ("B", 0.1f));
        rig.Controller.StartShotRoutine();
        rig.Controller.gameObject.SetActive(false);
        Assert.False(rig.Controller.IsRunning);

        rig.Controller.gameObject.SetActive(true);
        rig.Scene.Tw.StepSeconds(1f);
        // Reactivating the object does not resume the routine; it takes another StartShotRoutine.
        Assert.Equal("A", rig.Ids());
    }

    [Fact]
    public void AListWithoutDelaysFiresOncePerFrame()
    {
        using var rig = new Rig(true, 1, ("A", 0f));
        rig.Controller.StartShotRoutine();
        rig.Scene.Tw.Step(3);
        // One shot at the start and one for each of the 3 frames. A looping list with no delay has
        // to yield once per round, or the start call would not return.
        Assert.Equal("A A A A", rig.Ids());
    }

    [Fact]
    public void InactivePatternsAreSkippedAndTheRestFire()
    {
        using var rig = new Rig(false, 1, ("A", 0f), ("B", 0f), ("C", 0f));
        rig.Shots[1].gameObject.SetActive(false);
        rig.Controller.StartShotRoutine();
        Assert.Equal("A C", rig.Ids());
    }

    /// <summary>
    /// The same seed must give the same picks, and seed 7 must bring up every entry. The last
    /// comparison is with the plain list order over 11 rounds, one at the start and one for each of
    /// the 10 steps, to show that the order really was mixed.
    /// </summary>
    [Fact]
    public void AtRandomPicksEntriesFromTheWorldsSeededRandomness()
    {
        string Picks(ulong seed)
        {
            using var rig = new Rig(true, seed, ("A", 0f), ("B", 0f), ("C", 0f));
            rig.Controller.AtRandom = true;
            rig.Controller.StartShotRoutine();
            rig.Scene.Tw.Step(10);
            return rig.Ids();
        }

        string first = Picks(7);
        Assert.Equal(first, Picks(7));
        Assert.Contains("A", first, System.StringComparison.Ordinal);
        Assert.Contains("B", first, System.StringComparison.Ordinal);
        Assert.Contains("C", first, System.StringComparison.Ordinal);
        Assert.NotEqual(string.Join(" ", System.Linq.Enumerable.Repeat("A B C", 11)), first);
    }

    [Theory]
    [InlineData(true, "ShotController on 'ctrl' cannot start: its ShotList is empty.")]
    [InlineData(false, "ShotController on 'ctrl' cannot start: it is inactive.")]
    public void AControllerThatCannotFireSaysWhyAndDoesNotRun(bool emptyList, string warning)
    {
        // The inactive case gets a filled list, so inactivity is the one reason left for the
        // refusal.
        using var rig = new Rig(true, 1, emptyList ? System.Array.Empty<(string, float)>() : new[] { ("A", 0.1f) });
        if (!emptyList)
        {
            rig.Controller.gameObject.SetActive(false);
        }

        rig.Controller.StartShotRoutine();
        Assert.False(rig.Controller.IsRunning);
        // The warning names the object, which is the "ctrl" given by the rig.
        Assert.True(rig.Scene.Tw.Log.Contains(warning));
    }
}
