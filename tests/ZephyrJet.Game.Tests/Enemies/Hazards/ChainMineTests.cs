/*
 * Checks how a chain mine drifts, is pushed, counts down, blows and returns to its pool, using the
 * real blueprint in a HazardRig world. A test spawns a mine at a set distance ahead of the
 * fighter, then steps frames and reads the mine's velocity, flags and events, the recorded sounds
 * and the fighter's hit points. SpawnMine already runs one frame, so velocities and event handlers
 * are set after it and act from the following step. The distances are chosen around the radii in
 * HazardRig.HazardsJson and must move with them.
 */
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Pools;
using Xunit;

namespace ZephyrJet.Game.Tests.Enemies.Hazards;

public sealed class ChainMineTests
{
    private static readonly Vec3 Fighter = new(0f, 0f, -6f);

    [Theory]
    // Farther than the detect radius: a slow drift straight at the fighter.
    [InlineData(5f, 0f, 0.2f)]
    [InlineData(5f, 3f, 0.2f)]
    // Within it: a push of 5 while the mine is slow, none while it is faster than 1 + 0.2.
    [InlineData(3f, 0f, 5f)]
    [InlineData(3f, 1.1f, 6.1f)]
    [InlineData(3f, 1.3f, 1.3f)]
    public void AMineDriftsTowardsTheFighterAndIsPushedWithinItsDetectRadius(float distance, float speedTowards, float speedAfter)
    {
        using var rig = new HazardRig();
        ChainMine mine = rig.SpawnMine(Fighter + new Vec3(0f, 0f, distance));
        Rigidbody body = mine.MyRigidbody!;
        // Overwrites whatever speed the spawn frame gave the mine, so the expected result depends
        // on the row alone. At distance 3, a speed of 1.1 is below 1.2 and becomes 1.1 + 5 = 6.1,
        // while 1.3 is left as it is.
        body.velocity = new Vec3(0f, 0f, -speedTowards);

        rig.Step();

        Assert.Equal(0f, body.velocity.x, 4);
        Assert.Equal(-speedAfter, body.velocity.z, 4);
        Assert.Equal(new Vec3(0f, 0f, -1f), mine.direction);
        Assert.False(mine.DetonateMode);
    }

    [Fact]
    public void WithinTheDetonationDistanceTheCountdownTicksOnceBlowsASecondLaterAndTheMineGoesHomeHalfASecondAfter()
    {
        using var rig = new HazardRig();
        ChainMine mine = rig.SpawnMine(Fighter + new Vec3(0f, 0f, 1.9f));
        int starts = 0;
        int blasts = 0;
        mine.OnDetonationStart += () => starts++;
        mine.OnDestroyEvent += () => blasts++;

        rig.Step();
        Assert.True(mine.DetonateMode);
        Assert.Equal(new[] { AudioCall.Effect("mine_tick", 1f, 1f) }, rig.Audio.Calls);

        // The checks stand either side of the deadlines: 0.92 s is before the blast at 1 s, 1.12 s
        // is after it, and 1.62 s is after the return home at 1.5 s.
        rig.StepSeconds(0.9f);
        Assert.Equal((1, 0), (starts, blasts));
        rig.StepSeconds(0.2f);
        Assert.Equal((1, 1), (starts, blasts));
        Assert.True(rig.Exploder.IsSpawned(mine.transform));
        rig.StepSeconds(0.5f);
        Assert.False(rig.Exploder.IsSpawned(mine.transform));
        Assert.Single(rig.Audio.Calls);
    }

    [Fact]
    public void AMineReusedFromThePoolKeepsItsSpentCountdownAndNeverCountsDownAgain()
    {
        using var rig = new HazardRig();
        ChainMine mine = rig.SpawnMine(Fighter + new Vec3(0f, 0f, 1.9f));
        rig.StepSeconds(2f);
        Assert.False(rig.Exploder.IsSpawned(mine.transform));
        // Read after the first blast, so the last assertion covers the second life alone.
        int hitPoints = rig.Body.HitPoints;

        ChainMine again = rig.SpawnMine(Fighter + new Vec3(0f, 0f, 1.5f));
        rig.StepSeconds(2f);

        Assert.Same(mine, again);
        Assert.True(again.DetonateMode);
        Assert.Single(rig.Audio.Calls);
        Assert.True(rig.Exploder.IsSpawned(again.transform));
        Assert.Equal(hitPoints, rig.Body.HitPoints);
    }

    [Theory]
    [InlineData(0f, 2)]
    [InlineData(1.9f, 2)]
    [InlineData(2.1f, 3)]
    [InlineData(6f, 3)]
    public void TheBlastHurtsTheFighterOnlyIfItIsStillWithinTheExplosionRadius(float fighterMovesAway, int hitPointsLeft)
    {
        using var rig = new HazardRig();
        ChainMine mine = rig.SpawnMine(Fighter + new Vec3(0f, 0f, 1.9f));
        rig.Step();
        Assert.True(mine.DetonateMode);
        // Stops the mine from drifting after the fighter, so the distance set below still holds
        // when it blows. With a blast radius of 2, 1.9 costs one point and 2.1 costs none.
        mine.MyRigidbody!.isKinematic = true;

        rig.Fighter.transform.position = mine.transform.position + new Vec3(0f, 0f, -fighterMovesAway);
        rig.StepSeconds(1.1f);

        Assert.Equal(hitPointsLeft, rig.Body.HitPoints);
    }

    [Fact]
    public void AMineShotDownDuringItsCountdownNeverBlowsNorHurtsTheFighter()
    {
        using var rig = new HazardRig();
        ChainMine mine = rig.SpawnMine(Fighter + new Vec3(0f, 0f, 1.9f));
        int blasts = 0;
        mine.OnDestroyEvent += () => blasts++;
        rig.Step();
        Assert.True(mine.DetonateMode);

        mine.GetComponent<ZephyrJet.Platform.Damage.Damageable>()!.TakeDamage(rig.Data.ChainMine.HitPoints);
        Assert.False(rig.Exploder.IsSpawned(mine.transform));
        // Runs well past the 1 s at which the countdown would have ended.
        rig.StepSeconds(2f);

        Assert.Equal(0, blasts);
        Assert.Equal(3, rig.Body.HitPoints);
    }
}
