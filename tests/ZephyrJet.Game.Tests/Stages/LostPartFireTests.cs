using System;
using System.Linq;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Game.Content.Blueprints.Enemies;
using ZephyrJet.Platform;
using Xunit;

namespace ZephyrJet.Game.Tests.Stages;

/// <summary>A boss's part 0 is blown off at its third phase: from then on nothing fires from where it stood.</summary>
public sealed class LostPartFireTests
{
    [Theory]
    [MemberData(nameof(BossRosterTests.Bosses), MemberType = typeof(BossRosterTests))]
    public void NoBossFiresFromThePartItHasLost(string name)
    {
        EnemyContentData data = EnemyContent.Catalog.Data;
        EnemyData enemy = data.Roster.Enemy(name);
        BossPartData lost = enemy.Boss!.Parts[0];
        Assert.True(EnemyArt.ModelledSizes.TryGetValue(lost.Mesh, out Vec3 size), $"{lost.Mesh} has no modelled size to tell where it stands");

        // Before it is lost the part fires: the footprint below is where its muzzles are.
        Assert.Contains(data.Fire.Controller(enemy.BossFire[0]).Shots, s => On(s, lost, size));
        foreach (string phase in enemy.BossFire.Skip(2))
        {
            Assert.DoesNotContain(data.Fire.Controller(phase).Shots, s => On(s, lost, size));
        }
    }

    /// <summary>Whether a shot leaves from within the part's footprint on the hull (the box it is drawn in, seen from above).</summary>
    private static bool On(ShotData shot, BossPartData part, Vec3 size) =>
        MathF.Abs(shot.Offset.x - part.Position.x) <= 0.5f * size.x * part.Scale
        && MathF.Abs(shot.Offset.z - part.Position.z) <= 0.5f * size.z * part.Scale;
}
