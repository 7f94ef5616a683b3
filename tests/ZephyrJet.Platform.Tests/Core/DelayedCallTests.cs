/*
 * Exercises the calls a component schedules by method name: once, repeating, cancelled by name,
 * cancelled altogether, and with a name that does not exist. Each test adds probes to a fresh test
 * world, schedules Ping, steps frames and then reads the journal. Probes also journal their frame
 * callbacks there, so the tests filter for the Ping entries.
 */
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Platform.Tests.Core;

public sealed class DelayedCallTests
{
    /// <summary>
    /// At 60 frames per second, 30 frames give 0.5 scaled seconds at full speed, enough for the
    /// 0.45 s delay. At scale 0.2 they give only 0.1 s, while 150 frames give 0.5 s. At scale 0 the
    /// call stays pending.
    /// </summary>
    [Theory]
    [InlineData(1f, 30, 1)]
    [InlineData(0.2f, 30, 0)]
    [InlineData(0.2f, 150, 1)]
    [InlineData(0f, 600, 0)]
    public void AOnceCallWaitsItsDelayInScaledTime(float timeScale, int frames, int expectedCalls)
    {
        using var tw = new TestWorld();
        Probe p = tw.Add<Probe>();
        tw.World.Time.timeScale = timeScale;
        p.Invoke(nameof(Probe.Ping), 0.45f);
        tw.Step(frames);
        Assert.Equal(expectedCalls, p.Journal.Count(j => j.StartsWith("p.Ping", System.StringComparison.Ordinal)));
    }

    [Fact]
    public void RepeatingCallsRunEveryPeriodUntilCancelledByName()
    {
        using var tw = new TestWorld();
        Probe p = tw.Add<Probe>();
        p.InvokeRepeating(nameof(Probe.Ping), 0f, 0.1f);
        tw.StepSeconds(1f);
        int calls = p.Journal.Count(j => j.StartsWith("p.Ping", System.StringComparison.Ordinal));
        // A zero delay puts the first call at the start, followed by one per 0.1 s, so float
        // rounding at the end of the second decides between 10 and 11.
        Assert.InRange(calls, 10, 11);
        Assert.True(p.IsInvoking(nameof(Probe.Ping)));

        p.CancelInvoke(nameof(Probe.Ping));
        tw.StepSeconds(1f);
        Assert.Equal(calls, p.Journal.Count(j => j.StartsWith("p.Ping", System.StringComparison.Ordinal)));
        Assert.False(p.IsInvoking(nameof(Probe.Ping)));
    }

    [Fact]
    public void CancelAllStopsEveryCallOfTheComponentOnly()
    {
        using var tw = new TestWorld();
        Probe a = tw.Add<Probe>("a");
        Probe b = tw.Add<Probe>("b");
        // Both probes write to one list, and the one-letter Id at the start of an entry shows
        // whose call ran.
        b.Journal = a.Journal;
        b.Id = "b";
        a.Invoke(nameof(Probe.Ping), 0.1f);
        a.InvokeRepeating(nameof(Probe.Ping), 0.1f, 0.1f);
        b.Invoke(nameof(Probe.Ping), 0.1f);
        a.CancelInvoke();
        tw.StepSeconds(0.5f);
        Assert.Equal(new[] { "b" }, a.Journal.Where(j => j.Contains(".Ping", System.StringComparison.Ordinal)).Select(j => j[..1]));
    }

    [Fact]
    public void AnUnknownOperationNameIsLoggedNotThrown()
    {
        using var tw = new TestWorld();
        Probe p = tw.Add<Probe>();
        p.Invoke("NoSuchThing", 0f);
        Assert.Contains(tw.Log.Recent(), l => l.Level == LogLevel.Error && l.Text.Contains("NoSuchThing", System.StringComparison.Ordinal));
    }
}
