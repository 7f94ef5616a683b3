/*
 * Checks which shadows the world hands to the host, and where a shadow lands on the ground. Of
 * three shadows one is deactivated and one destroyed, which leaves a single entry after a step.
 */
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Testing;
using Xunit;

namespace ZephyrJet.Platform.Tests.Rendering;

public sealed class ProjectedShadowTests
{
    [Fact]
    public void TheHostDrawsTheShadowsOfActiveObjectsUntilOneIsRemoved()
    {
        using var tw = new TestWorld();
        ProjectedShadow fighter = tw.Add<ProjectedShadow>("fighter");
        ProjectedShadow enemy = tw.Add<ProjectedShadow>("enemy");
        ProjectedShadow parked = tw.Add<ProjectedShadow>("parked");
        fighter.transform.position = new Vec3(2f, 0f, 3f);
        fighter.groundHeight = -5f;
        fighter.offset = new Vec2(0.5f, -0.5f);
        parked.gameObject.SetActive(false);

        tw.World.Destroy(enemy);
        tw.Step();

        var drawn = new List<ProjectedShadow>();
        tw.World.Shadows().GetShadows(drawn);
        Assert.Equal(new[] { fighter }, drawn);
        Assert.Null(enemy.gameObject.GetComponent<ProjectedShadow>());
        // The offset's second component acts along z: x = 2 + 0.5, z = 3 - 0.5, and y is simply
        // groundHeight.
        Assert.Equal(new Vec3(2.5f, -5f, 2.5f), fighter.groundPosition);
    }
}
