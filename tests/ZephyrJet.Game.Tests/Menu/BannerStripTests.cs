/*
 * Builds the menu with adverts on and compares the lower edge of each list and button with the top
 * of the banner strip. Inactive pages are searched too, so no page has to be opened. Offenders are
 * collected by name, so one failure lists them all.
 */
using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Game.Tests.Menu;

/// <summary>The bottom banner shows over every menu page, so nothing a player reads in a list, scrolls or presses may lie under it.</summary>
public sealed class BannerStripTests
{
    [Fact]
    public void NoListAndNoButtonOfAnyMenuPageReachesUnderTheBottomBanner()
    {
        using var rig = new MenuRig(ads: true);
        Transform banner = rig.World.Find("HouseBanner")!.transform;
        UIWidget strip = banner.Find("Strip")!.GetComponent<UIWidget>()!;
        float bannerTop = Top(strip);
        Assert.True(bannerTop > UICoordinates.DesignHeight - 100f);
        // Moves the set to its shown position, since its buttons are to be measured where a player
        // sees them.
        rig.Menu.MoreAppSet!.transform.localPosition = rig.Menu.MoreAppsSetSc!.showPos;

        var views = new List<UIScrollView>();
        rig.World.FindObjectsOfType(views, includeInactive: true);
        var buttons = new List<UIButton>();
        rig.World.FindObjectsOfType(buttons, includeInactive: true);
        var under = new List<string>();
        foreach (UIScrollView view in views)
        {
            if (Bottom(view.GetComponent<UIWidget>()!) > bannerTop)
            {
                under.Add("list of " + view.transform.parent!.gameObject.name);
            }
        }

        foreach (UIButton button in buttons)
        {
            // Buttons inside a list are skipped because the list's own edge was checked above.
            bool scrolls = views.Exists(v => button.transform.IsChildOf(v.transform));
            if (!scrolls && !button.transform.IsChildOf(banner) && Bottom(button.GetComponent<UIWidget>()!) > bannerTop)
            {
                under.Add("button " + button.gameObject.name);
            }
        }

        // Guards against an empty search passing the test.
        Assert.True(views.Count >= 3 && buttons.Count > 100);
        Assert.Empty(under);
    }

    private static float Top(UIWidget w) => w.transform.position.y + w.localRect.y;

    /// <summary>
    /// Y grows downward, so yMax is the lower edge.
    /// </summary>
    private static float Bottom(UIWidget w) => w.transform.position.y + w.localRect.yMax;
}
