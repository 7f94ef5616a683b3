/*
 * Checks single decisions of DodgePlanner on hand-made field pictures, with no world or frames
 * involved. A test fills a FieldPicture with threats, supplies or targets, calls Plan once on a
 * new planner, and judges the returned goal, danger and cornered flag. DistanceToCourse measures
 * independently of the planner whether a goal really lies off a bullet's path.
 */
using System;
using ZephyrJet.Game.Autoplay;
using ZephyrJet.Platform;
using Xunit;

namespace ZephyrJet.Game.Tests.Autoplay;

public sealed class DodgePlannerTests
{
    private const float BulletRadius = 0.18f;

    private static readonly Vec3 Home = new(0f, 0f, -5f);

    /// <summary>
    /// These bullets reach the height or column of Home within about half a second: the fast one
    /// covers 4 units at 9 a second in 0.44 s. The rising one passes 0.1 to the side, still less
    /// than its own radius of 0.18.
    /// </summary>
    public static TheoryData<string, Vec3, Vec3> BulletsAtTheFighter => new()
    {
        { "falling on it", new Vec3(0f, 0f, -2.5f), new Vec3(0f, 0f, -5f) },
        { "falling fast", new Vec3(0f, 0f, -1f), new Vec3(0f, 0f, -9f) },
        { "crossing from the left", new Vec3(-2.5f, 0f, -5f), new Vec3(6f, 0f, 0f) },
        { "aimed from above right", new Vec3(2f, 0f, -3f), new Vec3(-4f, 0f, -4f) },
        { "rising from below", new Vec3(0.1f, 0f, -7f), new Vec3(0f, 0f, 4f) },
    };

    [Theory]
    [MemberData(nameof(BulletsAtTheFighter))]
    public void ABulletHeadingForTheFighterSendsItOutOfThePath(string why, Vec3 from, Vec3 velocity)
    {
        var bullet = new FieldThing(from, velocity, BulletRadius);
        FieldPicture field = Field(Home, threats: bullet);

        PilotChoice choice = new DodgePlanner().Plan(field);

        Assert.True(float.IsPositiveInfinity(choice.FirstHit), why);
        // The danger of staying must be at least one hit weighted as if it came right at the
        // horizon, so the case would mean nothing if the bullet were going to miss.
        Assert.True(choice.StayDanger >= DodgePlanner.HitCost * DodgePlanner.Weight(DodgePlanner.Horizon), $"{why}: staying put should be hit");
        Assert.True(choice.Danger < choice.StayDanger, why);
        // The distance runs from the fighter to the bullet's centre, so both radii come off; what
        // remains is the free gap.
        float clearance = DistanceToCourse(choice.Goal, bullet) - DodgePlanner.FighterRadius - BulletRadius;
        Assert.True(clearance > 0f, $"{why}: the goal {choice.Goal} is still on the bullet's course");
    }

    [Theory]
    [InlineData(-6.6f, true)]
    [InlineData(-3f, false)]
    public void AWallOfBulletsCornersAFighterWithNoRoomLeftBelowIt(float wallZ, bool cornered)
    {
        var wall = new FieldThing[19];
        for (int i = 0; i < wall.Length; i++)
        {
            // The 19 bullets span x from -4.5 to 4.5 with 0.36 of each 0.5 spacing filled by
            // bullet. Falling at 4 a second, the wall at -6.6 is level with the fighter at -7.5
            // after 0.225 s, the one at -3 only after 1.125 s.
            wall[i] = new FieldThing(new Vec3(-4.5f + (i * 0.5f), 0f, wallZ), new Vec3(0f, 0f, -4f), BulletRadius);
        }

        FieldPicture field = Field(new Vec3(0f, 0f, -7.5f), threats: wall);

        PilotChoice choice = new DodgePlanner().Plan(field);

        Assert.Equal(cornered, choice.Cornered);
    }

    [Theory]
    [InlineData(2f, -3f, true)]
    [InlineData(-3.5f, -6.5f, true)]
    [InlineData(2f, 5f, false)]
    public void ASupplyLowOnACalmFieldDrawsTheFighterWhileOneUpAmongTheEnemiesDoesNot(float x, float z, bool chased)
    {
        var supply = new FieldThing(new Vec3(x, 0f, z), Vec3.zero, 0.7f);
        FieldPicture field = Field(Home);
        field.Supplies.Add(supply);

        PilotChoice choice = new DodgePlanner().Plan(field);

        float before = Vec3.Distance(Home, supply.Position);
        float after = Vec3.Distance(choice.Goal, supply.Position);
        // The goal must come nearer by more than one grid step to count as a chase, so a small
        // shift made for another reason does not pass for one.
        Assert.Equal(chased, after < before - DodgePlanner.GridStep);
        Assert.Equal(0f, choice.Danger);
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(-2f)]
    public void OnACalmFieldTheFighterLinesUpUnderTheNearestEnemyAbove(float enemyX)
    {
        FieldPicture field = Field(Home);
        field.Targets.Add(new FieldThing(new Vec3(enemyX, 0f, 4f), Vec3.zero, 0.7f));
        // A decoy on the opposite side and below the fighter. It is much the nearer of the two, so
        // a planner that ignored the "above" condition would steer the wrong way.
        field.Targets.Add(new FieldThing(new Vec3(-enemyX, 0f, -7f), Vec3.zero, 0.7f));

        PilotChoice choice = new DodgePlanner().Plan(field);

        // One plan need not reach the enemy's column; it only has to end closer to it than x = 0,
        // where the fighter starts.
        Assert.True(MathF.Abs(choice.Goal.x - enemyX) < MathF.Abs(enemyX), $"goal {choice.Goal}");
    }

    [Fact]
    public void GoalsStayInsideTheFightersRectangle()
    {
        var field = new FieldPicture { Fighter = new Vec3(4.2f, 0f, -7.5f), XMin = -1f, XMax = 4.2f, ZMin = -7.5f, ZMax = 2f };
        // The fighter sits in the lower right corner with a bullet 1.5 above it, arriving in 0.3
        // s, so escapes to the right or downwards would leave the rectangle.
        field.Threats.Add(new FieldThing(new Vec3(4.2f, 0f, -6f), new Vec3(0f, 0f, -5f), BulletRadius));

        Vec3 goal = new DodgePlanner().Plan(field).Goal;

        Assert.InRange(goal.x, field.XMin, field.XMax);
        Assert.InRange(goal.z, field.ZMin, field.ZMax);
    }

    private static FieldPicture Field(Vec3 fighter, params FieldThing[] threats)
    {
        var field = new FieldPicture { Fighter = fighter };
        field.Threats.AddRange(threats);
        return field;
    }

    /// <summary>How close the bullet's straight course over the planner's horizon (and a little beyond) comes to a point.</summary>
    private static float DistanceToCourse(Vec3 p, FieldThing bullet)
    {
        float best = float.PositiveInfinity;
        // Sampled every 0.01 s, so even the fastest bullet here, at 9 a second, moves only 0.09
        // between samples.
        for (float t = 0f; t <= 1f; t += 0.01f)
        {
            Vec3 q = bullet.At(t);
            float dx = q.x - p.x;
            // The fighter counts as an upright line reaching FighterHalfLength above and below its
            // centre. Within that reach the z distance is zero and only the sideways gap matters.
            float dz = MathF.Max(MathF.Abs(q.z - p.z) - DodgePlanner.FighterHalfLength, 0f);
            best = MathF.Min(best, MathF.Sqrt((dx * dx) + (dz * dz)));
        }

        return best;
    }
}
