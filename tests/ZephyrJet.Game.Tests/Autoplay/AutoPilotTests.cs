/*
 * Plays the autopilot on the test range and judges it by the run record, the world and the track
 * of its input frames. Most tests start from CalmRange, which has no drones and a fighter that can
 * be hurt, then place a threat or a pick-up and step the world. Where a row runs without the
 * pilot, it proves that the outcome is the pilot's doing and not the range's. The longer flights
 * use the range with its drones and a fixed seed, so they repeat exactly.
 */
using System;
using System.Collections.Generic;
using ZephyrJet.Game.Autoplay;
using ZephyrJet.Game.Content.Blueprints.Supplies;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Autoplay;

public sealed class AutoPilotTests
{
    private const float BulletSpeed = 5f;

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void ABulletFiredAtTheFighterIsDodged(bool pilot, int deaths)
    {
        using AutoplayRig rig = CalmRange(pilot);
        Vec3 fighter = rig.Ship.transform.position;

        // Four units up the field at speed 5, the bullet reaches the fighter's place in 0.8 s,
        // well within the 1.5 s stepped; a fighter that stays there is hit.
        rig.Shoot(fighter + new Vec3(0f, 0f, 4f), 180f, BulletSpeed);
        rig.StepSeconds(1.5f);

        Assert.Equal(deaths, rig.Record.Deaths);
    }

    [Theory]
    [InlineData(3, 1, 0)]
    [InlineData(0, 0, 1)]
    public void WalledInWithABombHeldItBombsItsWayOut(int bombsHeld, int bombsUsed, int deaths)
    {
        using AutoplayRig rig = CalmRange(pilot: true);
        // A new list, as a respawn hands out: taking bombs off the old one would count as setting them off.
        rig.Controller.boomList = new List<int>(System.Linq.Enumerable.Repeat(1, bombsHeld));
        rig.Step();
        // Read after the step, because the pilot may already have moved the fighter and the ring
        // must close on where it is now.
        Vec3 fighter = rig.Ship.transform.position;

        // 28 bullets on a circle of radius 1.6 stand about 0.36 units apart, too close to slip
        // through, and at speed 4 they meet in the middle after 0.4 s.
        const int Ring = 28;
        for (int i = 0; i < Ring; i++)
        {
            float heading = i * 360f / Ring;
            Vec3 outwards = ZephyrJet.Platform.Shots.ShotMath.Direction(heading, ZephyrJet.Platform.Shots.ShotPlane.XZ);
            // Each bullet starts on its own bearing and flies the opposite way, so the whole ring
            // closes inwards.
            rig.Shoot(fighter + (outwards * 1.6f), heading + 180f, 4f);
        }

        rig.StepSeconds(1.5f);

        Assert.Equal(bombsUsed, rig.Record.BombsUsed);
        Assert.Equal(deaths, rig.Record.Deaths);
        // The key presses must match the bombs used, so with none held the pilot may not press the
        // key at all.
        Assert.Equal(bombsUsed, CountBombKeys(rig.Track));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void OnACalmFieldItFetchesASupply(bool pilot, int collected)
    {
        using AutoplayRig rig = CalmRange(pilot);
        rig.World.SharedPool().Spawn(SupplyContent.For(Supply_type.Supply_Score), new Vec3(3f, 0f, -3f), Quat.identity);

        // Without the pilot the full 12 s run out and this is false, which shows that the supply
        // does not drift into the fighter by itself.
        bool fetched = rig.StepUntil(() => rig.Record.SuppliesCollected > 0, 12f);

        Assert.Equal(collected, rig.Record.SuppliesCollected);
        Assert.Equal(pilot, fetched);
    }

    [Fact]
    public void ItLiftsTheFingerForSlowMotionNowAndThenButNeverUnderDanger()
    {
        using var rig = new AutoplayRig(seed: 21);
        int slowFrames = 0;
        for (int frame = 0; frame < 60 * 40; frame++)
        {
            rig.Step();
            slowFrames += rig.World.Time.timeScale == 0.2f ? 1 : 0;
        }

        int lifts = 0;
        for (int i = 1; i < rig.Track.Count; i++)
        {
            PilotFrame before = rig.Track[i - 1];
            PilotFrame now = rig.Track[i];
            // A lift is the frame where the finger goes from held to not held. Frames outside
            // active play or with time stopped do not count, since the finger may be up there for
            // other reasons.
            if (before.Held && !now.Held && now.State == GameState.Active && now.TimeScale != 0f)
            {
                lifts++;
                Assert.True(now.Choice.StayDanger <= AutoPilot.CalmDanger, $"lifted under danger {now.Choice.StayDanger} at frame {i}");
            }
        }

        Assert.True(lifts >= 3, $"only {lifts} lifts in 40 s");
        // Asks for only half the minimum length per lift on average, which leaves room for a lift
        // that is cut short or still running at the end.
        Assert.True(slowFrames >= lifts * FingerLifts.MinFrames / 2, $"{slowFrames} frames of slow motion");
    }

    [Fact]
    public void TheSameSeedFliesTheSamePointerTrack()
    {
        using var first = new AutoplayRig(seed: 33);
        using var second = new AutoplayRig(seed: 33);

        first.Step(600);
        second.Step(600);

        // Frames are records, so this compares each frame by value: pointer, finger, bomb key,
        // judgement, time scale and state.
        Assert.Equal(first.Track, second.Track);
        float travelled = 0f;
        for (int i = 1; i < first.Track.Count; i++)
        {
            travelled += (first.Track[i].Pointer - first.Track[i - 1].Pointer).magnitude;
        }

        // Two pointers that never moved would be equal too; the distance shows there was real
        // flying to compare.
        Assert.True(travelled > 200f, $"the pointer travelled only {travelled} px");
    }

    [Fact]
    public void OnceWarmItsFramesOfPlayAllocateNothing()
    {
        using var rig = new AutoplayRig(seed: 9);
        rig.StepSeconds(10f);
        var measured = new AllocationsOf(rig.Pilot!);
        // Takes the place of the rig's own input source, so the track stops growing and its list
        // cannot add to the count. The 5 s that follow warm up this new path before measuring.
        rig.World.InputSource = measured;
        rig.StepSeconds(5f);

        // 1,200 frames of play, each measured: anything the pilot allocates per frame shows in
        // frame after frame; the runtime's own late bytes (a method reaching its final tier on a
        // busy machine) come in a lone frame or two, and only while it settles.
        FrameAllocations frames = FrameAllocations.SecondChance(() =>
        {
            // A fresh counter at the start of each call keeps the warm-up, and an earlier attempt
            // if there was one, out of the result.
            measured.Frames = new FrameAllocations();
            rig.StepSeconds(20f);
            return measured.Frames;
        });

        Assert.True(frames.Steady, $"{frames} over 20 s of play");
        // A pilot with nothing to judge would prove little, so at least one frame must have held a
        // threat.
        Assert.True(measured.Threats > 0, "the field was empty");
    }

    [Fact]
    public void OnTheLastLifeItTakesTheContinueOfferThroughItsButton()
    {
        using AutoplayRig rig = CalmRange(pilot: true, lives: 1);

        rig.ShipKillable.TakeDamage(1);
        rig.Step();
        Assert.True(rig.Ui.VideoAdRewardPanel!.activeSelf);
        // The test touches nothing from here on: the pilot itself has to press the button, sit
        // through the video and see time run at full speed again.
        bool back = rig.StepUntil(() => rig.Data.getPlayerInstance() is { activeInHierarchy: true } && rig.World.Time.timeScale == 1f, 6f);

        Assert.True(back, "the fighter did not come back");
        Assert.True(rig.Controller.isWatchedVideoAd);
        Assert.Equal(1, rig.Lives);
        Assert.Equal(1, rig.Record.Deaths);
        Assert.Equal(RunRecord.None, rig.Record.Outcome);
        rig.StepSeconds(1f);
        Assert.True(rig.Track[^1].Held, "the finger is back on the field");
    }

    [Fact]
    public void OnTheLosePanelItKeepsItsHandsOff()
    {
        using AutoplayRig rig = CalmRange(pilot: true, lives: 1, videoReady: false, waves: new Wave { StartDelay = 1000f });

        rig.ShipKillable.TakeDamage(1);
        rig.Step();
        Assert.True(rig.Ui.losePanel!.gameObject.activeSelf);
        // Marks where the frames after the loss begin; the finger was rightly down in some of
        // those before it.
        int lostAt = rig.Track.Count;
        rig.StepSeconds(3f);

        Assert.Equal(AutoplayRig.Stage, rig.World.Scenes.ActiveScene.name);
        Assert.True(rig.Ui.losePanel!.gameObject.activeSelf);
        Assert.All(rig.Track.GetRange(lostAt, rig.Track.Count - lostAt), f => Assert.False(f.Held));
        Assert.Equal(RunRecord.Lost, rig.Record.Outcome);
    }

    /// <summary>The range without its drones, the fighter in play and past its spawn shield.</summary>
    private static AutoplayRig CalmRange(bool pilot, int lives = 3, bool videoReady = true, params Wave[] waves)
    {
        var rig = new AutoplayRig(pilot: pilot, drones: false, videoReady: videoReady, lives: lives, waves: waves);
        rig.UntilActive();
        rig.StepSeconds(0.5f);
        // Guards the tests that follow: under a shield their hits would do nothing, and a dodge
        // would seem to succeed by itself.
        Assert.False(rig.ShipKillable.IsInvincible);
        return rig;
    }

    /// <summary>Counts what the pilot's own look at each frame allocates, and whether it saw any threat.</summary>
    private sealed class AllocationsOf(AutoPilot pilot) : IInputSource
    {
        public FrameAllocations Frames { get; set; } = new();

        public int Threats { get; private set; }

        public void Poll(InputFrame frame)
        {
            Frames.Begin();
            // Only this call lies between Begin and End, so the cost of the rest of the world's
            // frame is left out.
            pilot.Poll(frame);
            Frames.End();
            Threats += pilot.LastChoice.StayDanger > 0f ? 1 : 0;
        }
    }

    /// <summary>
    /// Counts frames with the key pressed, so a press reported over two frames would count twice.
    /// </summary>
    private static int CountBombKeys(List<PilotFrame> track)
    {
        int n = 0;
        foreach (PilotFrame f in track)
        {
            n += f.Bomb ? 1 : 0;
        }

        return n;
    }
}
