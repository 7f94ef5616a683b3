/*
 * Fires the fan patterns in a headless PatternRig and compares the launches it records. A test
 * builds its pattern with rig.Pattern, then either runs the shot to its end with FireWhole or
 * calls Shot and steps frames by hand. The expectations are lists in launch order, so they pin the
 * sequence of the bullets as well as their headings, offsets and speeds.
 */
using System;
using System.Linq;
using Xunit;

namespace ZephyrJet.Game.Tests.Patterns;

public sealed class NwayShotTests
{
    /// <summary>
    /// Around 180 with a step of 10, odd k lies above the centre and even k below, one step farther
    /// out for each pair: k = 3 gives 180 + 2 × 10 = 200 and k = 4 gives 180 − 2 × 10 = 160.
    /// </summary>
    [Theory]
    [InlineData(0, 180f)]
    [InlineData(1, 190f)]
    [InlineData(2, 170f)]
    [InlineData(3, 200f)]
    [InlineData(4, 160f)]
    [InlineData(5, 210f)]
    [InlineData(6, 150f)]
    public void TheFanOrdersItsHeadingsOutwardOnAlternateSides(int k, float heading) =>
        Assert.Equal(heading, NwayShot.FanAngle(k, 180f, 10f));

    [Fact]
    public void NwayDoubleShotWithDefaultsFiresTwoFansOfPairsAtOneSpeed()
    {
        using var rig = new PatternRig();
        rig.FireWhole(rig.Pattern<NwayDoubleShot>(s => s.isSpread = true));

        float[] fan = { 180f, 190f, 170f, 200f, 160f };
        // Both bullets of a pair share a heading and the whole fan is fired twice: 5 headings × 2
        // bullets × 2 volleys = 20 shots.
        float[] headings = fan.Concat(fan).SelectMany(h => new[] { h, h }).ToArray();
        Assert.Equal(headings, rig.Shots.Select(s => MathF.Round(s.Heading, 3)));
        Assert.Equal(Enumerable.Repeat(new[] { -0.1f, 0.1f }, 10).SelectMany(p => p), rig.OffsetsX());
        Assert.All(rig.Shots, s => Assert.Equal(2f, s.Speed));
        Assert.Equal(new[] { 10, 10 }, rig.Volleys());
        Assert.Equal(new[] { 6 }, rig.VolleyGaps());
    }

    [Fact]
    public void ASpreadOfOneSlowsEveryRightBulletAndTheSlowerSpeedCarriesOn()
    {
        using var rig = new PatternRig();
        rig.FireWhole(rig.Pattern<NwayDoubleShot>(s => { s.isSpread = true; s._DoubleWayNum = 1; s.BulletNum = 5; }));

        float[] left = rig.Shots.Where((_, i) => i % 2 == 0).Select(s => s.Speed).ToArray();
        float[] right = rig.Shots.Where((_, i) => i % 2 == 1).Select(s => s.Speed).ToArray();
        // Each right bullet loses 0.5 down to a floor of 0.5, and the next left bullet starts at
        // that reduced speed: 2 and 1.5, then 1.5 and 1, then 1 and 0.5.
        Assert.Equal(new[] { 1.5f, 1f, 0.5f, 0.5f, 0.5f }, right);
        Assert.Equal(new[] { 2f, 1.5f, 1f, 0.5f, 0.5f }, left);
    }

    [Fact]
    public void TheNextShotStartsAgainAtTheFullSpeed()
    {
        using var rig = new PatternRig();
        // With _DoubleWayNum at 0 both bullets of a pair are slowed, so even the first leaves at
        // 1.5 and not at 2. The same instance is fired twice to show that the lowered speed does
        // not carry over into the next shot.
        NwayDoubleShot shot = rig.Pattern<NwayDoubleShot>(s => { s.isSpread = true; s._DoubleWayNum = 0; s.BulletNum = 2; s._WayNum = 2; });
        rig.FireWhole(shot);
        rig.FireWhole(shot);

        Assert.Equal(new[] { 1.5f, 1f, 0.5f, 0.5f, 1.5f, 1f, 0.5f, 0.5f }, rig.Shots.Select(s => s.Speed));
    }

    [Fact]
    public void NwayThreeShotWithAnEvenFanIsSymmetricAboutItsCentre()
    {
        using var rig = new PatternRig();
        rig.FireWhole(rig.Pattern<NwayThreeShot>(s => { s._WayNum = 4; s.BulletNum = 4; }));

        // An even fan has no bullet on the centre line: the inner two stand half a step, 5
        // degrees, either side of 180, and the outer two a whole step farther.
        Assert.Equal(new[] { 175f, 185f, 165f, 195f }.SelectMany(h => new[] { h, h, h }), rig.Shots.Select(s => MathF.Round(s.Heading, 3)));
        Assert.Equal(Enumerable.Repeat(new[] { -0.2f, 0f, 0.2f }, 4).SelectMany(p => p), rig.OffsetsX());
        Assert.All(rig.Shots, s => Assert.Equal(2f, s.Speed));
    }

    [Theory]
    [InlineData(0, 2f, 5)]
    [InlineData(10, 0f, 5)]
    [InlineData(10, 2f, 0)]
    public void MissingCountSpeedOrDirectionsWarnsAndFiresNothing(int count, float speed, int ways)
    {
        using var rig = new PatternRig();
        NwayThreeShot shot = rig.Pattern<NwayThreeShot>(s => { s.BulletNum = count; s.BulletSpeed = speed; s._WayNum = ways; });
        shot.Shot();
        rig.Tw.Step();

        Assert.Empty(rig.Shots);
        Assert.False(shot.Shooting);
        Assert.True(rig.Tw.Log.Contains(NwayShot.BadSettingsWarning));
    }

    [Fact]
    public void WithoutABulletBlueprintAFanShotRunsThroughItsLinesAndWaitsBeforeItFinishes()
    {
        using var rig = new PatternRig();
        // Pattern sets its own blueprint before it runs this callback, so the null here is what
        // the shot sees.
        NwayDoubleShot shot = rig.Pattern<NwayDoubleShot>(s => s.BulletPrefab = null);
        shot.Shot();
        Assert.True(shot.Shooting);

        rig.Tw.Step(5);
        // The wait between lines counts even with nothing to launch: the shot is still running
        // after five frames and ends on the sixth.
        Assert.True(shot.Shooting);
        rig.Tw.Step();
        Assert.False(shot.Shooting);
        Assert.Empty(rig.Shots);
    }
}
