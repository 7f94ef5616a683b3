/*
 * Checks what follows when the fighter is destroyed: the items it drops, the life it loses, the
 * respawn with its shield and the offer of a continue video; the last test covers its shadow by
 * stage. A test builds a GameControllerStage, starts play, destroys the fighter with one point of
 * damage and steps time to see what comes next. The stage's Fighter is null between death and
 * respawn, so objects needed later are fetched before the damage.
 */
using System.Collections.Generic;
using ZephyrJet.Game.Content.Blueprints.Supplies;
using ZephyrJet.Game.Tests.Core;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Services;
using Xunit;

namespace ZephyrJet.Game.Tests.Player.Life;

public sealed class PlayerKillableListenerTests
{
    /// <summary>A special table on which every roll gives the top weapon.</summary>
    private static readonly int[] AlwaysTop = { -1, 0, 0, 101 };

    /// <summary>
    /// The count is one item plus one for each level lost, three at most: levels (1, 0) give 2, and
    /// (5, 0) stops at 3. The special roll happens at gun level 3 with missile level 1, and its top
    /// weapon takes the place of the other items.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0)]
    [InlineData(1, 0, 2, 0)]
    [InlineData(1, 1, 3, 0)]
    [InlineData(0, 2, 3, 0)]
    [InlineData(5, 0, 3, 0)] // no missiles: no special roll
    [InlineData(2, 1, 3, 0)] // gun level 2 is not enough for the special roll
    [InlineData(3, 1, 1, 1)] // the special roll drops the top weapon alone
    public void ADestroyedFighterScattersOneToThreeItemsForTheLevelsItLoses(int gunLevel, int missileLevel, int items, int topWeapons)
    {
        using var s = new GameControllerStage();
        s.StartPlay();
        s.FighterGuns.bulletLevel = gunLevel;
        s.FighterGuns.missleLevel = missileLevel;
        // Takes chance out of the special roll. In the rows that expect no top weapon, this table
        // would give one at once if the roll were made.
        s.FighterLife.SupplySpiecal = AlwaysTop;

        s.FighterKillable.TakeDamage(1);
        Assert.Equal(items, s.SuppliesOut());
        Assert.Equal(topWeapons, s.SpawnedCount(SupplyContent.DeathDrop()[PlayerKillableListener.TopWeaponDrop]!.Name));
    }

    [Fact]
    public void AFightersCratesAreTheEnemiesOnesDrawnSmallerAndAsEasyToPickUp()
    {
        using var s = new GameControllerStage();
        s.StartPlay();
        s.FighterKillable.TakeDamage(1);
        s.Step();

        Transform dropped = s.World.SharedPool().SpawnedInstances(SupplyContent.DeathDrop()[0]!.Name)![0];
        Transform enemys = s.World.SharedPool().Spawn(SupplyContent.For(Supply_type.Supply_bullet), Vec3.zero, Quat.identity);
        // The pulse sits on the child "Model", so its scale can differ between the crates while
        // the collider on the root stays the same size.
        PowerUpAnimation Pulse(Transform t) => t.Find("Model")!.GetComponent<PowerUpAnimation>()!;
        Assert.True(Pulse(dropped).scaleMax < Pulse(enemys).scaleMax * 0.8f);
        Assert.Equal(enemys.GetComponent<SphereCollider>()!.radius, dropped.GetComponent<SphereCollider>()!.radius);
    }

    /// <summary>
    /// The normal table gives kind 0 up to roll 70, kind 1 from 71 to 90 and kind 2 from 91. The
    /// special table changes at 88 to 89 and at 98 to 99, and only there does kind 3, the top
    /// weapon, come up.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(70, 0, 1)]
    [InlineData(71, 1, 1)]
    [InlineData(88, 1, 1)]
    [InlineData(89, 1, 2)]
    [InlineData(90, 1, 2)]
    [InlineData(91, 2, 2)]
    [InlineData(98, 2, 2)]
    [InlineData(99, 2, 3)]
    public void TheDropTablesGiveABoundaryRollToTheEarlierKindAndANormalDropIsNeverTheTopWeapon(int roll, int normal, int special)
    {
        // Built without a world or a game object, since only its two tables are read.
        var life = new PlayerKillableListener();
        Assert.Equal(normal, WeightedRoll.Index(life.SupplyProbability, roll));
        Assert.Equal(special, WeightedRoll.Index(life.SupplySpiecal, roll));
    }

    [Fact]
    public void LosingALifeRespawnsABasicFighterAtTheOriginASecondLater()
    {
        using var s = new GameControllerStage();
        s.StartPlay();
        // Two bombs are spent so that the full list after the respawn shows a refill and not an
        // untouched stock.
        s.Gc.ShootBoom();
        s.Gc.ShootBoom();
        s.StepSeconds(0.6f);
        s.Data.setBulletType(Bullet_type.Sharp);
        s.Data.setBulletLevel(2);
        s.Data.setMissleType(Missle_type.missle);
        s.Data.setMissleLevel(1);
        s.FighterGuns.UpLevelPlayerBullet(Supply_type.Supply_bullet, 1);
        // Kept from before the death, because the respawn must bring back this same object and not
        // another one.
        Transform fighter = s.Fighter!;
        fighter.position = new Vec3(3f, 0f, 4f);

        s.FighterKillable.TakeDamage(1);
        Assert.Equal(2, s.Lives.Value);
        Assert.Equal(new[] { true, true, false }, HudState.Lives(s.Guc));
        Assert.True(s.Gc.isDestroyed);
        Assert.Null(s.Fighter);

        // After 0.9 seconds the fighter is still gone, and after 1.05 it is back, which brackets
        // the one-second wait.
        s.StepSeconds(0.9f);
        Assert.Null(s.Fighter);
        s.StepSeconds(0.15f);
        Assert.Same(fighter, s.Fighter);
        Assert.Equal(Vec3.zero, fighter.position);
        Assert.Same(fighter.gameObject, s.Data.getPlayerInstance());
        Assert.Same(fighter.gameObject, s.Guc.player);
        Assert.Equal((Bullet_type.Scattering, 0, Missle_type.none, 0), (s.Data.getBulletType(), s.Data.getBulletLevel(), s.Data.getMisslyType(), s.Data.getMissleLevel()));
        Assert.Equal(new List<int> { 1, 1, 1 }, s.Gc.boomList);
        Assert.Equal(new[] { "missleb", "missleb", "missleb", null, null }, HudState.Slots(s.Guc));

        // The guns are given two frames after the respawn before their state is read.
        s.Step(2);
        PlayerBulletController guns = s.FighterGuns;
        Assert.True(guns.isShotting);
        Assert.Equal((Bullet_type.Scattering, 0, Missle_type.none), (guns.bulletType, guns.BulletLevelStart, guns.missleType));
        Assert.True(guns.Scattering[0].activeSelf);
        Assert.False(guns.Sharp[0].activeSelf);
    }

    [Fact]
    public void TheRespawnShowsTheShieldForItsStayAndThenHidesIt()
    {
        using var s = new GameControllerStage();
        s.StartPlay();
        GameObject shield = s.FighterLife.playerShield!;
        s.FighterKillable.TakeDamage(1);
        // Counted from the death, the shield is off at 0.95 seconds, on at 1.05 and 2.95, and off
        // again at 3.1. That brackets a respawn at one second and a stay of about two.
        s.StepSeconds(0.95f);
        Assert.False(shield.activeSelf);

        s.StepSeconds(0.1f);
        Assert.True(shield.activeSelf);
        s.StepSeconds(1.9f);
        Assert.True(shield.activeSelf);
        s.StepSeconds(0.15f);
        Assert.False(shield.activeSelf);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)] // no video ready: no offer
    [InlineData(true, true, false)] // the video was used in this stage: no second offer
    public void LosingTheLastLifeOffersTheContinueVideoOncePerStageElseLosesTheStage(bool videoReady, bool watched, bool offered)
    {
        using var s = new GameControllerStage(lives: 1, adverts: HouseAdOptions.Default with { VideoReady = videoReady });
        s.StartPlay();
        s.Gc.isWatchedVideoAd = watched;
        s.FighterKillable.TakeDamage(1);
        // While the offer stands, the count stays at 1 and time is frozen. Without an offer it
        // drops to 0 and time runs on.
        Assert.Equal(offered ? 1 : 0, s.Lives.Value);
        Assert.Equal(offered ? 0f : 1f, s.World.Time.timeScale);
        Assert.Equal(new[] { offered }, HudState.Lives(s.Guc));

        // An offer has stopped time, so it is started again by hand. Three seconds are well past
        // the usual respawn, and the fighter must still be gone.
        s.World.Time.timeScale = 1f;
        s.StepSeconds(3f);
        Assert.Null(s.Fighter);
    }

    [Theory]
    [InlineData("level5", true)]
    [InlineData("level6", false)]
    [InlineData("level8", false)]
    public void FromStageSixToEightTheFighterCastsNoShadow(string scene, bool shadow)
    {
        using var s = new GameControllerStage(scene);
        s.Step();
        // Looks through the children as well, so a shadow anywhere below the fighter counts. Level
        // 5 and level 6 stand on either side of the change.
        Assert.Equal(shadow, s.Fighter!.gameObject.GetComponentInChildren<ProjectedShadow>() != null);
    }
}
