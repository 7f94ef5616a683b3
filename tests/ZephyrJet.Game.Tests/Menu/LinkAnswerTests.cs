/*
 * Presses the menu's link buttons and checks what the player is told and which page is asked for.
 * The rig's bridge answers with the outcome set by the test and records store pages and shares.
 * LinkToast turns that outcome into its text, and hides again after ShowSeconds.
 */
using ZephyrJet.Platform;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Game.Tests.Menu;

public sealed class LinkAnswerTests
{
    /// <summary>The clicks are the objects pressed in turn: "Play More" is the stage page's gift (more) button.</summary>
    [Theory]
    [InlineData("Share", LinkOutcome.Opened, LinkToast.ShareOpened)]
    [InlineData("Rate", LinkOutcome.Opened, LinkToast.StoreOpened)]
    [InlineData("GetPro", LinkOutcome.Copied, LinkToast.StoreCopied)]
    [InlineData("Share", LinkOutcome.Copied, LinkToast.ShareCopied)]
    [InlineData("Rate", LinkOutcome.Refused, LinkToast.NotOpened)]
    [InlineData("Play More", LinkOutcome.Copied, LinkToast.StoreCopied)]
    [InlineData("MoreGames 1", LinkOutcome.Opened, LinkToast.StoreOpened)]
    [InlineData("Strip", LinkOutcome.Copied, LinkToast.StoreCopied)]
    public void EveryLinkButtonOfTheMenuSaysWhatBecameOfItForAFewSeconds(string clicks, LinkOutcome outcome, string said)
    {
        using var rig = new MenuRig(overlay: true, ads: true);
        rig.Bridge.Outcome = outcome;
        LinkToast toast = rig.World.FindObjectOfType<LinkToast>()!;
        Assert.False(toast.plate!.activeSelf);

        // Object names are split at the blank, so "MoreGames 1" first clicks MoreGames and then
        // the object named 1.
        foreach (string button in clicks.Split(' '))
        {
            rig.Click(button);
        }

        // The sum covers both kinds of link, so a sequence of clicks must end in exactly one
        // request.
        Assert.Equal(1, rig.Bridge.StorePages.Count + rig.Bridge.Shares.Count);
        Assert.True(toast.label!.gameObject.activeInHierarchy);
        Assert.Equal(said, toast.label.text);
        rig.Tw.StepSeconds(LinkToast.ShowSeconds + 0.1f);
        Assert.False(toast.label.gameObject.activeInHierarchy);
    }

    [Fact]
    public void TheMenuBannerOpensThePaidEditionsPageAndTheKeysFocusNeverLandsOnIt()
    {
        using var rig = new MenuRig(overlay: true, ads: true);
        Assert.NotNull(rig.World.Find("HouseBanner"));

        rig.Click("Strip");
        Assert.Equal([AdsSettings.Default.HouseAds.BannerPackage], rig.Bridge.StorePages);
        Assert.Equal(MainSceneBtn.ProPackageId, AdsSettings.Default.HouseAds.BannerPackage);

        // Twelve tabs walk the focus across the page; each one must also leave some button
        // focused, as the name is read without a null check.
        for (int i = 0; i < 12; i++)
        {
            rig.Tw.Input.Tap(Key.Tab);
            rig.Tw.Step();
            Assert.NotEqual("Strip", rig.World.UI().keyFocusedButton!.gameObject.name);
        }
    }
}
