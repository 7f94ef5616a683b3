/*
 * Checks how sequences started by a component wait, resume, nest and stop. Each test gets a
 * prepared world and probe from Setup, starts a probe routine with a chosen wait, steps frames and
 * looks for the Step and Done entries. The first step runs as soon as a sequence starts, before
 * any further frame. The tests separate scaled from real time, and deactivating an object from
 * disabling just its component.
 */
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Platform.Tests.Core;

public sealed class SequenceTests
{
    /// <summary>
    /// Runs one frame first, so Start is over and the frame count is 1, then clears the journal of
    /// those entries. The time scale is set last and so affects only the frames the test steps. The
    /// caller owns the returned world and must dispose it.
    /// </summary>
    private static (TestWorld Tw, Probe P, List<string> Journal) Setup(float timeScale)
    {
        var tw = new TestWorld();
        Probe p = tw.Add<Probe>();
        tw.Step();
        p.Journal.Clear();
        tw.World.Time.timeScale = timeScale;
        return (tw, p, p.Journal);
    }

    [Theory]
    [InlineData(1f, 60)]
    [InlineData(0.2f, 300)]
    public void ScaledWaitsFollowTheTimeScale(float timeScale, int framesForOneSecond)
    {
        (TestWorld tw, Probe p, List<string> journal) = Setup(timeScale);
        using (tw)
        {
            p.StartSequence(p.Routine(new WaitForSeconds(1f), 1));
            // At full speed 58 frames make about 0.97 s, short of the wait, and three more make
            // about 1.02 s. At scale 0.2, 298 and 301 frames give about 0.993 s and 1.003 s.
            tw.Step(framesForOneSecond - 2);
            Assert.DoesNotContain(journal, j => j.StartsWith("p.Done", System.StringComparison.Ordinal));
            tw.Step(3);
            Assert.Contains(journal, j => j.StartsWith("p.Done", System.StringComparison.Ordinal));
        }
    }

    [Fact]
    public void ScaledWaitsHoldWhilePausedButRealTimeAndEndOfFrameWaitsRun()
    {
        (TestWorld tw, Probe p, List<string> journal) = Setup(0f);
        using (tw)
        {
            // Set before the sequence starts, since the routine puts the current Id into its
            // entries.
            p.Id = "scaled";
            p.StartSequence(p.Routine(new WaitForSeconds(0.1f), 1));
            var real = tw.Add<Probe>("real");
            real.Journal = journal;
            real.Id = "real";
            real.StartSequence(real.Routine(new WaitForSecondsRealtime(0.1f), 1));
            var eof = tw.Add<Probe>("eof");
            eof.Journal = journal;
            eof.Id = "eof";
            eof.StartSequence(eof.Routine(Wait.EndOfFrame, 1));
            // Thirty frames are half a real second, enough for the 0.1 s real-time wait, while
            // scaled time stands still. The end-of-frame wait ends on the first of them, which is
            // frame 2.
            tw.Step(30);

            Assert.DoesNotContain(journal, j => j.StartsWith("scaled.Done", System.StringComparison.Ordinal));
            Assert.Contains(journal, j => j.StartsWith("real.Done", System.StringComparison.Ordinal));
            Assert.Contains("eof.Done@2", journal);
        }
    }

    [Fact]
    public void NextFrameWaitsResumeOncePerFrameInStartOrder()
    {
        (TestWorld tw, Probe p, List<string> journal) = Setup(1f);
        using (tw)
        {
            var second = tw.Add<Probe>("second");
            second.Journal = journal;
            second.Id = "q";
            p.StartSequence(p.Routine(null, 2));
            second.StartSequence(second.Routine(null, 2));
            tw.Step();

            int f = tw.World.Time.frameCount;
            // Both first steps carry frame 1 because they ran inside StartSequence, before the
            // frame stepped above.
            Assert.Equal(new[] { "p.Step0@1", "q.Step0@1" }, journal.GetRange(0, 2));
            Assert.True(journal.IndexOf($"p.Step1@{f}") < journal.IndexOf($"q.Step1@{f}"));
        }
    }

    [Fact]
    public void ADisabledObjectsSequencesStopAndDoNotResumeOnEnable()
    {
        (TestWorld tw, Probe p, List<string> journal) = Setup(1f);
        using (tw)
        {
            // Ten steps outlast the seven frames stepped here, so the sequence cannot simply have
            // finished: IsRunning is false because the deactivation stopped it.
            Sequence s = p.StartSequence(p.Routine(null, 10));
            tw.Step(2);
            p.gameObject.SetActive(false);
            p.gameObject.SetActive(true);
            int steps = journal.FindAll(j => j.Contains(".Step", System.StringComparison.Ordinal)).Count;
            tw.Step(5);

            Assert.False(s.IsRunning);
            Assert.Equal(steps, journal.FindAll(j => j.Contains(".Step", System.StringComparison.Ordinal)).Count);
        }
    }

    [Fact]
    public void DisablingOnlyTheComponentKeepsItsSequencesRunning()
    {
        (TestWorld tw, Probe p, List<string> _) = Setup(1f);
        using (tw)
        {
            Sequence s = p.StartSequence(p.Routine(null, 10));
            // Switches off the component while its game object stays active. The routine has ten
            // steps, so it is still unfinished after three frames.
            p.enabled = false;
            tw.Step(3);
            Assert.True(s.IsRunning);
        }
    }

    [Fact]
    public void NestedRoutinesRunInsideTheirParent()
    {
        (TestWorld tw, Probe p, List<string> journal) = Setup(1f);
        using (tw)
        {
            p.StartSequence(Outer(p));
            tw.Step(5);
            // Frame callbacks are filtered out, which leaves the routine entries. The nested
            // routine starts in the same frame as its parent, and "outer.after" appears only after
            // the child's Done.
            Assert.Equal(new[] { "outer.before", "p.Step0@1", "p.Done@2", "outer.after" }, journal.FindAll(j => !j.Contains("Update", System.StringComparison.Ordinal) && !j.Contains("Fixed", System.StringComparison.Ordinal) && !j.Contains("Late", System.StringComparison.Ordinal)));
        }

        static System.Collections.IEnumerator Outer(Probe p)
        {
            p.Journal.Add("outer.before");
            yield return p.Routine(null, 1);
            p.Journal.Add("outer.after");
        }
    }
}
