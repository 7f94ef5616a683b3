using ZephyrJet.Platform;
using ZephyrJet.Platform.Persistence;
using ZephyrJet.Platform.Shots;
using Xunit;

namespace ZephyrJet.Game.Tests.Patterns;

public sealed class LockOnTargetTests
{
    /// <summary>
    /// A lock-on shot aims at the tagged ship while it is in play; once it is out (dead, waiting
    /// for its respawn) it aims at the ship the game state store holds; with none held it keeps its heading.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0f)]
    [InlineData(false, true, -90f)]
    [InlineData(false, false, 0f)]
    public void ATaggedShipOutOfPlayIsReplacedByTheShipTheStoreHolds(bool taggedInPlay, bool storeHoldsOne, float heading)
    {
        using var rig = new PatternRig();
        rig.World.Prefs().Store = new MemoryIntStore();
        GameDataManager data = GameDataManager.Instance!;
        Transform tagged = rig.Target(PatternRig.Origin + new Vec3(0f, 0f, 5f), Tags.Player);
        Transform held = rig.Target(PatternRig.Origin + new Vec3(5f, 0f, 0f), "Untagged");
        data.setPlayerInstance(storeHoldsOne ? held.gameObject : null);
        LinearLockOnShot shot = rig.Pattern<LinearLockOnShot>(s => s.BulletNum = 1);
        rig.FireWhole(shot);

        tagged.gameObject.SetActive(taggedInPlay);
        rig.FireWhole(shot);
        Assert.Equal(0f, Mathf.DeltaAngle(heading, rig.Shots[1].Heading), 3);
    }
}
