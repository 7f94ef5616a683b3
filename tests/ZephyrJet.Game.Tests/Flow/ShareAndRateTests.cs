/*
 * Takes a stage rig to zero lives, clicks Share and Rate by object name, and compares what the
 * recording app bridge received with the exact share text and store page.
 */
using ZephyrJet.Platform.Services;
using Xunit;

namespace ZephyrJet.Game.Tests.Flow;

public sealed class ShareAndRateTests
{
    [Fact]
    public void ShareSendsTheStoreLinkAndTheStageThroughTheChooserAndRateOpensTheGamesStorePage()
    {
        using var rig = new StageRig(stage: 4, lives: 1);
        // Set after construction, because the rig's scene build writes its own lives value.
        rig.Variable(GameController.LivesVariable).Value = 0;
        rig.Step();

        rig.Click("Share");
        rig.Click("Rate");

        string body = "I found a Cool shooter Game,the link is https://play.google.com/store/apps/details?id=com.brookmoor.game.zephyrjet ,I playing on level4. Wish play with you.Come join me!";
        Assert.Equal(new[] { new SharedText("Share to Friends", body, "Share via...") }, rig.Bridge.Shares);
        Assert.Equal(new[] { "com.brookmoor.game.zephyrjet" }, rig.Bridge.StorePages);
    }
}
