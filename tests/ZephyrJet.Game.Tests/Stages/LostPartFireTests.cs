using System;
using System.Linq;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Platform;
using Xunit;

namespace ZephyrJet.Game.Tests.Stages;

/// <summary>A boss's part 0 is blown off at its third phase: from then on nothing fires from where it stood.</summary>
public sealed class LostPartFireTests
{
    [Theory]
    [InlineData("FrostIcebreaker")]
    [InlineData("IronCarrier")]
    public void NoBossFiresFromThePartItHasLost(string name)
    {
        EnemyContentData data = EnemyContent.Catalog.Data;
        EnemyData enemy = data.Roster.Enemy(name);
        Vec3 lost = enemy.Boss!.Parts[0].Position;
        Assert.Contains(data.Fire.Controller(enemy.BossFire[0]).Shots, s => At(s, lost));
        foreach (string phase in enemy.BossFire.Skip(2))
        {
            Assert.DoesNotContain(data.Fire.Controller(phase).Shots, s => At(s, lost));
        }
    }

    private static bool At(ShotData shot, Vec3 part) => MathF.Abs(shot.Offset.x - part.x) < 0.01f && MathF.Abs(shot.Offset.z - part.z) < 0.01f;
}
