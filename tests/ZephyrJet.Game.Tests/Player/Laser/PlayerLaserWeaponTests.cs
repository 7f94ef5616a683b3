/*
 * Exercises the curved laser that is drawn as a chain of pooled segments: its heading, choice of
 * target, curve, drawing and sound. The constructor stocks the shared pool before it makes the
 * weapon, then wires textures, button and fighter inside a construction scope, but steps no frame,
 * so tests that need a running weapon step one themselves. checkBullet or laserAttackEnemy sets
 * the target and the control points; the next frame moves the end point and places the segments.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Audio;
using ZephyrJet.Platform.Pools;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Game.Tests.Player.Laser;

public sealed class PlayerLaserWeaponTests : IDisposable
{
    /// <summary>
    /// Both the stock of the pool and the number of segments a drawn beam is expected to use.
    /// </summary>
    private const int Segments = 60;
    private static readonly Vec3 FighterAt = new(0f, 0f, -6f);

    private readonly TestWorld tw = new();
    private readonly RecordingAudioOut audio = new();
    private readonly Transform fighter;
    private readonly PlayerLaserWeapon laser;
    private readonly Blueprint button = new("laser button", w => new GameObject(w, "laser button"));

    public PlayerLaserWeaponTests()
    {
        tw.World.Audio().Output = audio;
        tw.World.Audio().RegisterGroup(MyLaser.LaserSound, "laser");
        var segment = new Blueprint("segment", w =>
        {
            var go = new GameObject(w, "segment");
            go.AddComponent<SpriteRenderer>().sharedMaterial = new Material("segment");
            return go;
        });
        // Stocked under the weapon's own category name, which is how the two are matched.
        tw.World.SharedPool().AddBlueprint(segment, PlayerLaserWeapon.SegmentCategory, Segments);
        fighter = new GameObject(tw.World, "fighter").transform;
        fighter.position = FighterAt;
        using (tw.World.Construct())
        {
            laser = new GameObject(tw.World, "laser").AddComponent<PlayerLaserWeapon>();
            laser.laser_blueprint = segment;
            laser.laser_texture = new[] { new Texture("f1"), new Texture("f2"), new Texture("f3") };
            laser.laserBtn_blueprint = button;
            laser.playerTransform = fighter;
        }
    }

    public void Dispose() => tw.Dispose();

    [Theory]
    [InlineData(1f, 0f, 90f)]
    [InlineData(0f, -1f, -180f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(-1f, 0f, -90f)]
    [InlineData(1f, 1f, 45f)]
    [InlineData(-1f, 1f, -45f)]
    [InlineData(1f, -1f, 135f)]
    [InlineData(-1f, -1f, -135f)]
    public void TheHeadingIsMeasuredFromUpTheScreenTowardsTheRight(float dx, float dz, float heading)
    {
        var from = new Vec3(2f, 5f, 3f);
        // The points differ in x and z alone, and the height of 5 has no effect. Right and down
        // gives 135, while straight down is reported as −180 and not 180.
        Assert.Equal(heading, laser.getAngle(from, from + new Vec3(dx, 0f, dz)), 3);
    }

    [Fact]
    public void WithoutATargetTheBeamIsAStraightColumnOfSegmentsFromTheNose()
    {
        tw.Step();
        laser.checkBullet(new List<Transform>(), new List<Transform>(), 0f);
        tw.Step();

        List<GameObject> placed = laser.playerlashlist1.FindAll(s => s.activeSelf);
        Assert.Equal(Segments, placed.Count);
        Assert.Equal(new Vec3(0f, 0f, 25f), laser.endPoint);
        for (int i = 0; i < placed.Count; i++)
        {
            Vec3 p = placed[i].transform.position;
            Assert.Equal(0f, p.x, 4);
            // The column starts 0.6 ahead of the fighter, at z −5.4, and each segment adds 0.13:
            // the first lies at −5.27 and the sixtieth at 2.4. The spacing is fixed and does not
            // stretch to the end point at z 25.
            Assert.Equal(-5.4f + (0.13f * (i + 1)), p.z, 3);
            // Compared as an angle difference, so that a yaw of 360 counts as 0.
            Assert.Equal(0f, Mathf.DeltaAngle(0f, placed[i].transform.eulerAngles.y), 3);
        }
    }

    [Fact]
    public void ABossInTheColumnIsAimedAtBeforeAnyEnemy()
    {
        Transform enemy = Thing(new Vec3(0.5f, 0f, 0f));
        Transform farBoss = Thing(new Vec3(3f, 0f, 2f));
        Transform boss = Thing(new Vec3(-1.5f, 0f, 4f));

        // The fighter is at x = 0, so the boss at −1.5 is in the column and the one at 3 is not,
        // though it comes first in the list.
        laser.checkBullet(new List<Transform> { enemy }, new List<Transform> { farBoss, boss }, 0f);
        Assert.Equal(boss.position, laser.tarPoint);

        laser.checkBullet(new List<Transform> { enemy }, new List<Transform> { farBoss }, 0f);
        // A boss out of the column still keeps the enemies from being aimed at: the one at x = 0.5
        // is passed over and the target stays at zero.
        Assert.Equal(Vec3.zero, laser.tarPoint);

        // With no bosses the enemies are searched; the one at x = 2 is outside the column, so the
        // second in the list is taken.
        laser.checkBullet(new List<Transform> { Thing(new Vec3(2f, 0f, 0f)), enemy }, new List<Transform>(), 0f);
        Assert.Equal(enemy.position, laser.tarPoint);
    }

    [Theory]
    [InlineData(1f, 0f, -0.3333f, -2.7f, 1.5f, -2.7f)]
    [InlineData(-1f, 0f, 0.3333f, -2.7f, -1.5f, -2.7f)]
    [InlineData(1f, -4.5f, 0f, -2.6f, -3f, -5.4f)]
    [InlineData(-1f, -4.5f, 0f, -2.6f, 3f, -5.4f)]
    public void ATargetBendsTheBeamIntoAnSCurveOrAHook(float tx, float tz, float c1x, float c1z, float c2x, float c2z)
    {
        // A target at z 0 gives an S: both control points lie halfway from the nose at −5.4, at z
        // −2.7, on opposite sides (x −0.33 and 1.5). A target at −4.5, just 0.9 ahead of the nose,
        // gives a hook: c1 straight ahead and c2 level with the nose, 3 units out on the side away
        // from the target.
        laser.laserAttackEnemy(Thing(new Vec3(tx, 0f, tz)));

        Assert.Equal(c1x, laser.c1.x, 3);
        Assert.Equal(c1z, laser.c1.z, 3);
        Assert.Equal(c2x, laser.c2.x, 3);
        Assert.Equal(c2z, laser.c2.z, 3);
    }

    [Fact]
    public void TheEndMovesTowardsItsTargetByAtMost20OnEachAxisAFrame()
    {
        tw.Step();
        laser.endPoint = new Vec3(0f, 0f, 100f);
        laser.laserAttackEnemy(Thing(new Vec3(50f, 0f, 10f)));
        tw.Step();
        Assert.Equal(new Vec3(20f, 0f, 80f), laser.endPoint);

        tw.Step(2);
        // Each axis stops on its own: x goes 20, 40, 50 and holds, with its last step cut to 10,
        // while z goes 80, 60, 40 and is still on its way to 10.
        Assert.Equal(new Vec3(50f, 0f, 40f), laser.endPoint);
    }

    [Fact]
    public void TheCurveRunsFromTheStartToTheEnd()
    {
        tw.Step();
        var s = new Vec3(1f, 0f, 2f);
        var e = new Vec3(-3f, 0f, 9f);
        laser.initBezierAttr(s, new Vec3(4f, 0f, 3f), new Vec3(-2f, 0f, 7f), e);

        Assert.Equal(s, laser.getBezierPoint(Vec3.zero, s, 0));
        // Index 0 is the start and laserNum − 1 the end. The end is compared within a small
        // tolerance because the curve is computed in floats.
        Vec3 last = laser.getBezierPoint(Vec3.zero, s, PlayerLaserWeapon.laserNum - 1);
        Assert.True((last - e).magnitude < 1e-3f, $"{last}");
    }

    [Fact]
    public void OnlyAtFullSpeedIsTheBeamDrawnAnimatedAndHeard()
    {
        laser.checkBullet(new List<Transform>(), new List<Transform>(), 0f);
        tw.World.Time.timeScale = 0.2f;
        tw.StepSeconds(1f);
        // A whole second in slow motion leaves the animation on its first frame.
        Assert.Equal(1, laser.currentFrame);
        Assert.All(laser.playerlashlist1, s => Assert.False(s.activeSelf));
        Assert.Empty(audio.Calls);

        tw.World.Time.timeScale = 1f;
        tw.Step(4);
        Assert.Equal(2, laser.currentFrame);
        // The counter reads 2 while index 1 is in view, so currentFrame runs one ahead of the
        // texture's array index.
        Assert.Same(laser.laser_texture[1], laser.playerlashlist1[0].GetComponent<SpriteRenderer>()!.material!.mainTexture);

        tw.StepSeconds(1.02f);
        // The sound repeats about every tenth of a second; the range allows for where its timer
        // stands when the counting ends.
        Assert.InRange(audio.Calls.Count(c => c.Clip == "laser"), 9, 10);
    }

    [Fact]
    public void TheButtonIsMadeOnceInFrontOfTheFighterAndUnequippingHidesTheSegments()
    {
        tw.Step();
        laser.checkBullet(new List<Transform>(), new List<Transform>(), 0f);
        tw.Step(3);

        Assert.NotNull(laser.laserbtn);
        Assert.Same(laser.transform, laser.laserbtn!.transform.parent);
        // Half a unit ahead of the fighter at z −6, and lifted by 0.1.
        Assert.Equal(new Vec3(0f, 0.1f, -5.5f), laser.laserbtn.transform.position);
        GameObject first = laser.laserbtn;
        tw.Step(3);
        Assert.Same(first, laser.laserbtn);

        laser.unequipWeapon();
        Assert.All(laser.playerlashlist1, s => Assert.False(s.activeSelf));
    }

    /// <summary>
    /// A bare object is enough, because the aiming reads nothing but positions.
    /// </summary>
    private Transform Thing(Vec3 at)
    {
        var go = new GameObject(tw.World, "thing");
        go.transform.position = at;
        return go.transform;
    }
}
