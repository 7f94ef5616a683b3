/*
 * Runs a whole stage in an AutoplayRig with the pilot and drones off, then reads the HUD back from
 * the live world: label texts, the boss bar's width and mark colours, and the bomb button's
 * position. Each test changes the game directly, through the bullet controller, a Damageable or
 * the ship's transform, and steps the rig before asserting, because the HUD is checked only after
 * a frame has run.
 */
using ZephyrJet.Game.Tests.Autoplay;
using ZephyrJet.Game.UI.Hud;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Game.Tests.UI;

/// <summary>What the stage's HUD tells the player besides the score, lives and bombs.</summary>
public sealed class HudReadingTests
{
    /// <summary>A missile supply's level: kind 1 is the straight missiles.</summary>
    private const int StraightMissiles = 1;

    [Fact]
    public void TheGunAndMissileLevelsShowAndFollowEveryChangeNeverPastTheTopOfTheirLadder()
    {
        using var rig = new AutoplayRig(pilot: false, drones: false);
        rig.UntilActive();
        PlayerBulletController guns = rig.Ship.GetComponentInChildren<PlayerBulletController>()!;
        int wide = guns.Scattering.Length;
        int focus = guns.Sharp.Length;
        int missiles = guns.missle.Length;
        rig.Step();
        Assert.Equal(($"WIDE 1/{wide}", "NO MISSILES"), Lines(rig));

        // A supply of the gun already in use moves it up one level, and the first missile supply
        // turns "NO MISSILES" into level 1.
        guns.UpLevelPlayerBullet(Supply_type.Supply_bullet, (int)Bullet_type.Scattering);
        guns.UpLevelPlayerBullet(Supply_type.Supply_missle, StraightMissiles);
        rig.Step();
        Assert.Equal(($"WIDE 2/{wide}", $"MISSILES 1/{missiles}"), Lines(rig));

        // A supply of the other gun changes the kind but keeps the level, so WIDE 2 becomes FOCUS
        // 2, neither reset to 1 nor raised to 3.
        guns.UpLevelPlayerBullet(Supply_type.Supply_bullet, (int)Bullet_type.Sharp);
        // With the one taken earlier this makes six supplies more than the ladder has levels, so
        // the label would read past the top if the level were not capped.
        for (int i = 0; i < missiles + 5; i++)
        {
            guns.UpLevelPlayerBullet(Supply_type.Supply_missle, StraightMissiles);
        }

        rig.Step();
        Assert.Equal(($"FOCUS 2/{focus}", $"MISSILES {missiles}/{missiles}"), Lines(rig));
    }

    [Fact]
    public void TheBossBarShowsOnlyWhileTheBossFightsShrinksWithItsHitPointsAndDimsEachPhasePassed()
    {
        using var rig = new AutoplayRig(pilot: false, drones: false);
        BossHealthBar health = rig.Ui.GetComponent<BossHealthBar>()!;
        rig.Step();
        Assert.False(health.bar!.activeSelf);

        Damageable boss;
        using (rig.World.Construct())
        {
            boss = new GameObject(rig.World, "Boss").AddComponent<Damageable>();
            boss.HitPoints = 1000;
        }

        rig.Step();
        health.Watch(boss);
        rig.Step();
        Assert.True(health.bar.activeSelf);
        Assert.Equal(health.width, health.fill!.size.x, 3);
        Assert.All(health.marks, m => Assert.Equal(BossHealthBar.MarkAhead, m!.color));

        // 600 of 1000 points leaves 400, so the fill is 0.4 of the full width. Two marks count as
        // passed at that share and the third is still ahead.
        boss.TakeDamage(600);
        rig.Step();
        Assert.Equal(health.width * 0.4f, health.fill.size.x, 3);
        Assert.Equal(new[] { BossHealthBar.MarkPassed, BossHealthBar.MarkPassed, BossHealthBar.MarkAhead }, System.Array.ConvertAll(health.marks, m => m!.color));

        boss.TakeDamage(400);
        rig.Step();
        Assert.False(health.bar.activeSelf);
    }

    [Fact]
    public void TheBombButtonCrossesToTheOtherSideWhenTheFighterComesUnderIt()
    {
        using var rig = new AutoplayRig(pilot: false, drones: false);
        rig.UntilActive();
        Transform bomb = rig.World.Find("Bomb")!.transform;
        float home = bomb.localPosition.x;
        Assert.True(home > UICoordinates.DesignWidth / 2f);
        PlayerController flight = rig.Ship.GetComponent<PlayerController>()!;

        // The right-hand end of the lowest row the ship may fly in, which is the button's home
        // side.
        rig.Ship.transform.position = new Vec3(flight.boundary.xMax, 0f, flight.boundary.zMin);
        rig.Step(2);
        Assert.True(bomb.localPosition.x < UICoordinates.DesignWidth / 2f, "the button stayed over the fighter");

        // The middle must not bring the button back. Only the far side does, so a ship hovering
        // near the centre cannot make it flip to and fro.
        rig.Ship.transform.position = new Vec3(0f, 0f, flight.boundary.zMin);
        rig.Step(2);
        Assert.True(bomb.localPosition.x < UICoordinates.DesignWidth / 2f, "the button swapped back with the fighter in the middle");

        rig.Ship.transform.position = new Vec3(flight.boundary.xMin, 0f, flight.boundary.zMin);
        rig.Step(2);
        Assert.Equal(home, bomb.localPosition.x, 3);
    }

    /// <summary>
    /// Looks both labels up by object name on each call, so a renamed or missing label fails the
    /// test with a null reference.
    /// </summary>
    private static (string Gun, string Missile) Lines(AutoplayRig rig) =>
        (rig.World.Find("GunLevel")!.GetComponent<UILabel>()!.text, rig.World.Find("MissileLevel")!.GetComponent<UILabel>()!.text);
}
