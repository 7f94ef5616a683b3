using System;
using System.Globalization;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game;

/// <summary>
/// The paged panel of the maker's other apps: tiles named "1" … "10" in a scroll view that
/// centres on one tile at a time, with a page dot per tile. A tile click opens that app's store page.
/// </summary>
public sealed class MorePanelController : Component
{
    /// <summary>The package ids of the apps on tiles 1 … 10.</summary>
    public static readonly string[] AppPackages = Packages();

    /// <summary>The centre-on-child pager of the tile scroll view.</summary>
    public UICenterOnChild? MoreUICenter;

    /// <summary>One dot per page; the dot of the centred tile is on.</summary>
    public ToggleScripte[] dotToggles = Array.Empty<ToggleScripte>();

    public GameObject? MorePanel;

    public void OpenMorePanel() => MorePanel?.SetActive(true);

    public void closeMorePanel() => MorePanel?.SetActive(false);

    /// <summary>Opens the store page of app number <paramref name="name"/> (1 … 10); any other number does nothing.</summary>
    public void clickPanelContent(string name)
    {
        int k = Number(name);
        if (k >= 1 && k <= AppPackages.Length)
        {
            openMarket(AppPackages[k - 1]);
        }
    }

    /// <summary>Switches on the dot of the centred tile and every other dot off.</summary>
    public void onDotCenter(GameObject centerObject)
    {
        int n = Number(centerObject.name);
        for (int i = 0; i < dotToggles.Length; i++)
        {
            dotToggles[i]?.ClickToggleButtonStates(i + 1 == n ? ToggleStates.ON : ToggleStates.OFF);
        }
    }

    /// <summary>Opens an app's store page; the bridge refuses an id that is not a package id.</summary>
    public void openMarket(string package) => World.AppBridge().OpenStorePage(package);

    protected override void Start()
    {
        if (MoreUICenter != null)
        {
            MoreUICenter.onCenter = onDotCenter;
        }
    }

    private static int Number(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;

    private static string[] Packages()
    {
        var packages = new string[MenuArt.OtherApps.Count];
        for (int i = 0; i < packages.Length; i++)
        {
            packages[i] = MenuArt.OtherApps[i].Package;
        }

        return packages;
    }
}
