using System.Numerics;
using ZephyrJet.Art.Geometry;
using ZephyrJet.Art.Stages.Stage5;
using ZephyrJet.Game.Content;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Platform;
using Xunit;

namespace ZephyrJet.Art.Tests.Graphics;

public class JungleArtTests
{
    [Fact]
    public void TheBombersNoseAndTailJoinItsFuselageWhereTheRosterPutsThem()
    {
        BossData boss = EnemyContent.Catalog.Data.Roster.Enemy("JungleBomber").Boss!;
        Assert.True(Vector3.Distance(ToVector(boss.Parts[0].Position), HeavyBomber.NosePlace) < 0.02f, "the nose is off the fuselage");
        Assert.True(Vector3.Distance(ToVector(boss.Parts[1].Position), HeavyBomber.TailPlace) < 0.02f, "the tail is off the fuselage");

        // The nose runs on from the fuselage's front and the tail from its back, without a gap.
        ModelMesh body = HeavyBomber.Body(), nose = HeavyBomber.Nose(), tail = HeavyBomber.Tail();
        Assert.InRange(HeavyBomber.NosePlace.Z + nose.Max.Z, body.Min.Z - 0.05f, body.Min.Z + 0.3f);
        Assert.InRange(HeavyBomber.TailPlace.Z + tail.Min.Z, body.Max.Z - 0.3f, body.Max.Z + 0.05f);

        // Broad wings, a long body: a big bomber, not a wall across the screen.
        Assert.InRange(body.Size.X, 7.5f, 9f);
        Assert.True(nose.Max.Z - nose.Min.Z + body.Size.Z + tail.Size.Z > 8f);
    }

    private static Vector3 ToVector(Vec3 v) => new(v.x, v.y, v.z);
}
