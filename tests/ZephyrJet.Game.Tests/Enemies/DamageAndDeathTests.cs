/*
 * Checks what damage does to a pooled enemy, from the first flash of its skin to its return to the
 * pool. Each test spawns an enemy through EnemyRig, hits it through its Damageable, and reads the
 * outcome from the listener, the exploder pool or the stage's score. Time moves only when the rig
 * is stepped, so every timing here is counted from the last hit or kill.
 */
using System.Globalization;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Tweens;
using Xunit;

namespace ZephyrJet.Game.Tests.Enemies;

public sealed class DamageAndDeathTests
{
    [Fact]
    public void AHitFlashesForTheBlinkLengthAndASecondHitDoesNotProlongIt()
    {
        using var rig = new EnemyRig();
        Transform plane = rig.Spawn(rig.Enemy(EnemyType.SMALLPLANE, hitPoints: 10));
        EnemyKillableListener listener = EnemyRig.Listener(plane);
        Material skin = listener.Plane_blink_mat!;

        // The second hit lands 0.06 s after the first. The skin must be back at 0.12 s, only 0.06
        // s after that second hit, while both hits still count: 10 - 1 - 1 = 8.
        EnemyRig.Killable(plane).TakeDamage(1);
        Assert.Same(EnemyRig.Flash, skin.mainTexture);
        rig.StepSeconds(0.06f);
        EnemyRig.Killable(plane).TakeDamage(1);
        rig.StepSeconds(0.06f);

        Assert.Same(EnemyRig.Skin, skin.mainTexture);
        Assert.False(listener.isBlinking);
        Assert.Equal(8, listener.currentHitPoints);
    }

    [Fact]
    public void TheBlinkChangesThisEnemyOnlyNotOthersOfItsBlueprint()
    {
        using var rig = new EnemyRig();
        Blueprint bp = rig.Enemy(EnemyType.SMALLPLANE, hitPoints: 10);
        Transform hit = rig.Spawn(bp);
        Transform other = rig.Spawn(bp);

        // Both planes come from one blueprint, so this fails if the flash texture is written to a
        // material they share.
        EnemyRig.Killable(hit).TakeDamage(1);

        Assert.Same(EnemyRig.Skin, EnemyRig.Listener(other).Plane_blink_mat!.mainTexture);
    }

    [Theory]
    [InlineData(EnemyType.SMALLPLANE, 2f)]
    [InlineData(EnemyType.MIDDLEPLANE, 5f)]
    public void AKillStopsTheFireAndLeavesAnExplosionForItsTime(EnemyType type, float seconds)
    {
        using var rig = new EnemyRig();
        Transform plane = rig.Spawn(rig.Enemy(type, hitPoints: 3), new Vec3(1f, 0f, 2f));
        plane.rotation = Quat.Euler(0f, 130f, 0f);
        EnemyBulletChoice choice = EnemyRig.Choice(plane);
        // Wave 0 makes a small plane fire its first controller without a roll, so the gun is
        // certain to be running before the kill.
        choice.ChoiceShot(type == EnemyType.SMALLPLANE ? 0 : 1, type);
        rig.StepSeconds(1.1f);
        GameObject gun = type == EnemyType.SMALLPLANE ? choice._smallShotCtrList![0] : choice._middleShotCtrList![0];
        Assert.True(ControllerState.Firing(gun));

        EnemyRig.Killable(plane).TakeDamage(3);
        Transform boom = EnemyRig.Listener(plane).exploade!;

        Assert.False(gun.activeSelf);
        Assert.Equal(new Vec3(1f, 0f, 2f), boom.position);
        // The two steps bracket the lifetime: a small plane's explosion is still out at 1.9 s and
        // gone by 2.1 s, a middle plane's at 4.9 s and 5.1 s.
        rig.StepSeconds(seconds - 0.1f);
        Assert.True(rig.Exploder.IsSpawned(boom));
        rig.StepSeconds(0.2f);
        Assert.False(rig.Exploder.IsSpawned(boom));
    }

    [Fact]
    public void TheKitsDespawnPutsTheEnemyBackCountsTheKillAndShowsTheScore()
    {
        using var rig = new EnemyRig();
        TweenPath path = rig.ShippedPath("EnemyPath5_1", new Vec3(0f, 0f, 5f), new Vec3(0f, 0f, -20f));
        Blueprint bp = rig.Enemy(EnemyType.SMALLPLANE, hitPoints: 2);
        Transform plane = rig.Spawn(bp, new Vec3(0f, 0f, 8f));
        EnemyDefinition def = EnemyRig.Def(plane);
        def.StartMove(new[] { path }, false, 1);
        rig.StepSeconds(1.5f);
        // The model must be tilted by now, or the later check that its rotation was reset would
        // prove nothing.
        Assert.NotEqual(Quat.identity, def.ChildTransform!.localRotation);
        int kills = rig.Stage.Data.KillEnemiesCount;

        EnemyRig.Killable(plane).TakeDamage(1);
        // No time passes between the hits, so the kill arrives in the middle of the first hit's
        // blink and the despawn has to end it.
        EnemyRig.Killable(plane).TakeDamage(1);

        EnemyKillableListener listener = EnemyRig.Listener(plane);
        Assert.False(rig.Out(plane));
        Assert.False(listener.isBlinking);
        Assert.Same(EnemyRig.Skin, listener.Plane_blink_mat!.mainTexture);
        Assert.Equal(Quat.identity, def.ChildTransform.localRotation);
        Assert.Equal(Vec3.zero, plane.position);
        Assert.Equal(kills + 1, rig.Stage.Data.KillEnemiesCount);
        Assert.Equal(100.ToString(CultureInfo.InvariantCulture), rig.Stage.Guc.ScoreLabel!.text);

        // Nothing of the old flight moves the pooled plane any more.
        rig.StepSeconds(0.5f);
        Assert.Equal(Vec3.zero, plane.position);

        // The pool hands back the same object. Without a new StartMove it must stay where it was
        // spawned.
        Transform again = rig.Spawn(bp, new Vec3(3f, 0f, 8f));
        Assert.Same(plane, again);
        rig.StepSeconds(0.3f);
        Assert.Equal(new Vec3(3f, 0f, 8f), again.position);
    }
}
