/*
 * The test checks that satellites fall two seconds after a wave starts, for the waves that follow
 * the first. WaveClock notes when each wave starts, while the loop notes when the hazard pool
 * grows, and the two lists of times are then compared.
 */
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;
using Xunit;

namespace ZephyrJet.Game.Tests.Flow;

public sealed class SatelliteTests
{
    [Fact]
    public void EveryWaveButTheFirstBringsOneToThreeSatellitesTwoSecondsAfterItStarts()
    {
        // The last wave's delay of 1000 s keeps it from starting within the 14 s that are run.
        using var rig = new StageRig(waves: new[] { new Wave(), new Wave { StartDelay = 3f }, new Wave { StartDelay = 4f }, new Wave { StartDelay = 1000f } });
        WaveClock clock = new GameObject(rig.World, "clock").AddComponent<WaveClock>();
        NamedPool hazards = rig.World.NamedPools().Get(SatelliteFall.HazardPoolName);
        var fallen = new List<float>();
        int seen = 0;

        while (rig.World.Time.time < 14f)
        {
            rig.Step();
            // Each satellite beyond those already seen adds one entry, so several that spawn in
            // the same frame are all noted with the same time.
            for (; seen < hazards.SpawnedCount; seen++)
            {
                fallen.Add(rig.World.Time.time);
            }
        }

        // The first wave began with the stage, before the clock; a fall of its own would come 2 s in, before any other.
        Assert.Equal(new[] { 1, 2 }, clock.Waves);
        float second = clock.StartedAt[0];
        float third = clock.StartedAt[1];
        // A wave's first satellite is due 2 s after its start, so a cut 1 s after the third wave
        // began separates its satellites from the second wave's.
        List<float> afterSecond = fallen.FindAll(t => t < third + 1f);
        List<float> afterThird = fallen.FindAll(t => t >= third + 1f);
        Assert.InRange(afterSecond.Count, 1, 3);
        Assert.InRange(afterThird.Count, 1, 3);
        Assert.InRange(afterSecond[0] - second, 2f, 2.05f);
        Assert.InRange(afterThird[0] - third, 2f, 2.05f);
    }

    /// <summary>Notes each wave's number and the stage time it started at.</summary>
    private sealed class WaveClock : LevelListener
    {
        public List<int> Waves { get; } = new();

        public List<float> StartedAt { get; } = new();

        public override void OnWaveStarted(WaveRecord wave)
        {
            // Sequence numbers count from 0, so the second and third waves appear as 1 and 2.
            Waves.Add(wave.SequenceNumber);
            StartedAt.Add(World.Time.time);
        }
    }
}
