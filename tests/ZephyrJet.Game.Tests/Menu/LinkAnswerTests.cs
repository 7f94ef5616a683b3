using ZephyrJet.Platform;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Game.Tests.Menu;

public sealed class LinkAnswerTests
{
    [Theory]
    [InlineData("Share", LinkOutcome.Opened, LinkToast.ShareOpened)]
    [InlineData("Rate", LinkOutcome.Opened, LinkToast.StoreOpened)]
    [InlineData("GetPro", LinkOutcome.Copied, LinkToast.StoreCopied)]
    [InlineData("Share", LinkOutcome.Copied, LinkToast.ShareCopied)]
    [InlineData("Rate", LinkOutcome.Refused, LinkToast.NotOpened)]
    public void EveryLinkButtonOfTheMenuSaysWhatBecameOfItForAFewSeconds(string button, LinkOutcome outcome, string said)
    {
        using var rig = new MenuRig(overlay: true);
        rig.Bridge.Outcome = outcome;
        UILabel answer = rig.World.FindObjectOfType<LinkToast>()!.label!;
        Assert.False(answer.gameObject.activeSelf);

        rig.Click(button);

        Assert.True(answer.gameObject.activeInHierarchy);
        Assert.Equal(said, answer.text);
        rig.Tw.StepSeconds(LinkToast.ShowSeconds + 0.1f);
        Assert.False(answer.gameObject.activeSelf);
    }
}
