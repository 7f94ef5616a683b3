/*
 * Checks the life of a particle system: when it counts as alive, how it emits by rate, burst and
 * hand, and how particles age, move and resize. Make builds each system inside a construction
 * scope and tunes it there; the test then steps the world and reads the count, the particles or
 * IsAlive. Expected numbers follow from rate, duration and lifetime, so changing a tuned value
 * usually means working out the step times again.
 */
using System;
using System.Linq;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Platform.Tests.Rendering;

public sealed class ParticleSystemTests
{
    /// <summary>A system set up before it wakes, as a blueprint builds one.</summary>
    private static ParticleSystem Make(TestWorld tw, Action<ParticleSystem> tune)
    {
        // The tuning has to happen inside this scope, because settings such as playOnAwake matter
        // at the moment the system wakes. Returning from within it still closes the scope before
        // the caller gets the system.
        using (tw.World.Construct())
        {
            ParticleSystem ps = new GameObject(tw.World, "effect").AddComponent<ParticleSystem>();
            tune(ps);
            return ps;
        }
    }

    /// <summary>
    /// JustSpawned has no branch in the switch below: it is judged before any step has run.
    /// </summary>
    public enum AliveCase
    {
        NeverPlayed,
        JustSpawned,
        OneShotPlayedOut,
        StoppedWithParticlesLeft,
        StoppedAndCleared,
        LoopingWithEmissionOffAndNoParticles,
        ManualEmitWhileStopped,
    }

    [Theory]
    [InlineData(AliveCase.NeverPlayed, false)]
    [InlineData(AliveCase.JustSpawned, true)]
    [InlineData(AliveCase.OneShotPlayedOut, false)]
    [InlineData(AliveCase.StoppedWithParticlesLeft, true)]
    [InlineData(AliveCase.StoppedAndCleared, false)]
    [InlineData(AliveCase.LoopingWithEmissionOffAndNoParticles, false)]
    [InlineData(AliveCase.ManualEmitWhileStopped, true)]
    public void ASystemIsAliveWhileParticlesLiveOrItIsEmitting(AliveCase scenario, bool alive)
    {
        using var tw = new TestWorld();
        ParticleSystem ps = Make(tw, p =>
        {
            // The two excluded cases must not start by themselves, so that one stays idle and the
            // other has only hand-emitted particles.
            p.playOnAwake = scenario != AliveCase.NeverPlayed && scenario != AliveCase.ManualEmitWhileStopped;
            p.loop = scenario == AliveCase.LoopingWithEmissionOffAndNoParticles;
            p.duration = 0.5f;
            p.startLifetime = 1f;
            p.emission.enabled = scenario != AliveCase.LoopingWithEmissionOffAndNoParticles;
        });

        switch (scenario)
        {
            case AliveCase.NeverPlayed:
            case AliveCase.OneShotPlayedOut:
            case AliveCase.LoopingWithEmissionOffAndNoParticles:
                // Two seconds outlast the one-shot run, whose last particle is born by 0.5 s and
                // dies by 1.5 s.
                tw.StepSeconds(2f);
                break;
            case AliveCase.StoppedWithParticlesLeft:
                tw.StepSeconds(0.25f);
                ps.Stop();
                // Particles born before the stop at 0.25 s live for 1 s, so at 0.75 s they are
                // still there although nothing new is emitted.
                tw.StepSeconds(0.5f);
                break;
            case AliveCase.StoppedAndCleared:
                tw.StepSeconds(0.25f);
                ps.Stop();
                ps.Clear();
                break;
            case AliveCase.ManualEmitWhileStopped:
                ps.Emit(3);
                tw.StepSeconds(0.5f);
                break;
        }

        Assert.Equal(alive, ps.IsAlive());
    }

    [Fact]
    public void EmissionOffStopsNewParticlesButTheSystemLivesUntilTheyDie()
    {
        using var tw = new TestWorld();
        ParticleSystem ps = Make(tw, p =>
        {
            p.emission.rateOverTime = 60f;
            p.startLifetime = 0.5f;
        });
        tw.StepSeconds(1f);
        // A steady state holds rate times lifetime, 60 × 0.5 = 30 particles; the range allows for
        // frame timing.
        Assert.InRange(ps.particleCount, 25, 35);

        ps.emission.enabled = false;
        int last = ps.particleCount;
        // The loop must run longer than the 0.5 s lifetime, or the zero count after it would not
        // be reached.
        for (int frame = 0; frame < 32; frame++)
        {
            tw.Step();
            Assert.True(ps.particleCount <= last);
            last = ps.particleCount;
            // With emission off, the count alone decides: the system is alive up to the frame in
            // which its last particle dies.
            Assert.Equal(last > 0, ps.IsAlive());
        }

        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.IsAlive());
        Assert.True(ps.isPlaying); // the looping run goes on: the thruster lights again

        ps.emission.enabled = true;
        // No step has run since emission came back, so the system is alive with zero particles,
        // purely because it can emit.
        Assert.True(ps.IsAlive());
        tw.StepSeconds(0.2f);
        Assert.True(ps.particleCount > 0);
    }

    // Bursts of 30 at 0 s and 10 at 0.5 s in a one-second cycle, no steady rate.
    [Theory]
    [InlineData(false, 0.1f, 1000, 30)]
    [InlineData(false, 0.6f, 1000, 40)]
    [InlineData(false, 2.5f, 1000, 40)]
    [InlineData(true, 1.1f, 1000, 70)]
    [InlineData(true, 2.6f, 1000, 120)]
    [InlineData(true, 2.6f, 50, 50)]
    public void BurstsFireOncePerCycle(bool loop, float seconds, int maxParticles, int expected)
    {
        using var tw = new TestWorld();
        ParticleSystem ps = Make(tw, p =>
        {
            p.loop = loop;
            p.duration = 1f;
            p.maxParticles = maxParticles;
            // Ten seconds outlast every row, so no particle dies and the count equals the total
            // emitted.
            p.startLifetime = 10f;
            p.emission.rateOverTime = 0f;
            p.emission.bursts = new[] { new ParticleBurst(0f, 30), new ParticleBurst(0.5f, 10) };
        });
        tw.StepSeconds(seconds);

        // Looping to 1.1 s gives 30 + 10 + 30 = 70, and to 2.6 s three full cycles of 40, or 120.
        // With a cap of 50, the 40 from the first cycle leave room for only 10 of the next 30.
        // Without looping the total stays at 40.
        Assert.Equal(expected, ps.particleCount);
    }

    [Fact]
    public void TimeScaleZeroFreezesParticlesAndEmission()
    {
        using var tw = new TestWorld();
        ParticleSystem ps = Make(tw, p =>
        {
            p.emission.rateOverTime = 30f;
            // Gravity and shrinking make position and size depend on time, so even a little leaked
            // time would alter the snapshot.
            p.gravity = new Vec3(0f, 0f, -3f);
            p.endSizeMultiplier = 0.2f;
        });
        tw.StepSeconds(0.5f);
        // The array is a snapshot, independent of what the system does to its particles
        // afterwards.
        Particle[] before = ps.particles.ToArray();

        tw.World.Time.timeScale = 0f;
        tw.StepSeconds(1f);

        Assert.NotEmpty(before);
        Assert.Equal(before, ps.particles.ToArray());
        Assert.True(ps.IsAlive());
    }

    [Fact]
    public void TheStartSizeMultiplierAlongZShapesOnlyNewParticles()
    {
        using var tw = new TestWorld();
        ParticleSystem ps = Make(tw, p =>
        {
            p.playOnAwake = false;
            p.startSize = 2f;
            p.startSizeMultiplierZ = 1.8f;
        });
        ps.Emit(3);
        ps.startSizeMultiplierZ = 0f;
        ps.Emit(2);

        Vec3[] sizes = ps.particles.ToArray().Select(p => p.size).ToArray();
        // Size along z is fixed at birth: 2 × 1.8 = 3.6 for the first three, 2 × 0 = 0 for the two
        // emitted after the change.
        Assert.Equal(new[] { new Vec3(2f, 2f, 3.6f), new Vec3(2f, 2f, 3.6f), new Vec3(2f, 2f, 3.6f), new Vec3(2f, 2f, 0f), new Vec3(2f, 2f, 0f) }, sizes);
    }

    [Fact]
    public void SizeAndColourMoveLinearlyFromStartToEndOverTheLife()
    {
        using var tw = new TestWorld();
        ParticleSystem ps = Make(tw, p =>
        {
            p.playOnAwake = false;
            p.startLifetime = 1f;
            p.startSize = 1f;
            p.endSizeMultiplier = 3f;
            p.startColor = Color.white;
            p.endColor = new Color(1f, 0f, 0f, 0f);
        });
        ps.Emit(1);
        // Thirty steps of 1/60 s make 0.5 s, half the life: size is midway between 1 and 3, green
        // and alpha midway between 1 and 0, and red stays at 1.
        tw.Step(30, 1f / 60f);

        Particle p = ps.particles[0];
        Assert.Equal(0.5f, p.normalizedAge, 3);
        Assert.Equal(2f, p.size.x, 3);
        Assert.Equal(0.5f, p.color.g, 3);
        Assert.Equal(0.5f, p.color.a, 3);
        Assert.Equal(1f, p.color.r, 3);
    }

    [Theory]
    [InlineData(ParticleSimulationSpace.Local, 5f)]
    [InlineData(ParticleSimulationSpace.World, 0f)]
    public void LocalParticlesFollowTheirObjectAndWorldParticlesStayBehind(ParticleSimulationSpace space, float expectedX)
    {
        using var tw = new TestWorld();
        ParticleSystem ps = Make(tw, p =>
        {
            p.playOnAwake = false;
            p.simulationSpace = space;
            // Without speed of its own, a particle can only change place by following its object.
            p.startSpeed = 0f;
        });
        ps.Emit(1);
        // The object moves after the emission, so a local particle is carried to x = 5 and a world
        // one stays at its birthplace, x = 0.
        ps.transform.position = new Vec3(5f, 0f, 0f);
        tw.Step();

        Assert.Equal(expectedX, ps.WorldPosition(ps.particles[0]).x, 4);
    }

    [Fact]
    public void APooledEffectStopsWhenDeactivatedAndReplaysWhenSpawnedAgain()
    {
        using var tw = new TestWorld();
        ParticleSystem ps = Make(tw, p =>
        {
            p.loop = false;
            p.duration = 0.5f;
            p.emission.rateOverTime = 0f;
            p.emission.bursts = new[] { new ParticleBurst(0f, 12) };
        });
        tw.Step();
        Assert.Equal(12, ps.particleCount);

        ps.gameObject.SetActive(false);
        // Checked before any step: deactivating has to drop the 12 live particles at once.
        Assert.False(ps.IsAlive());
        tw.Step();
        ps.gameObject.SetActive(true);
        Assert.True(ps.IsAlive());
        tw.Step();

        // Twelve again means that the old particles are gone and the burst at 0 s has fired anew.
        Assert.Equal(12, ps.particleCount);
        // The run restarted from zero, and the upper bound leaves room for the one frame stepped
        // since.
        Assert.InRange(ps.time, 0f, 0.02f);
    }
}
