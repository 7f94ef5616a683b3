using ZephyrJet.Platform;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game;

/// <summary>One row of the more-apps list: the app's icon and title and an install button that opens its store page.</summary>
public sealed class ListItem : Component
{
    public UI2DSprite? icon;

    public UILabel? appLabel;

    public GameObject? installbutton;

    public Sprite? iconSprite;

    public string appname = string.Empty;

    public string packagename = string.Empty;

    public void initItem()
    {
        if (icon != null)
        {
            icon.sprite = iconSprite;
        }

        if (appLabel != null)
        {
            appLabel.text = appname;
        }
    }

    public void installButtonClick(GameObject button)
    {
        World.Log.Info("package name:" + packagename);
        openMarket(packagename);
    }

    /// <summary>Opens the app's store page; the bridge refuses an id that is not a package id.</summary>
    public void openMarket(string package) => World.AppBridge().OpenStorePage(package);

    protected override void Start()
    {
        if (installbutton != null)
        {
            UIEvents.OnClick(installbutton, installButtonClick);
        }

        initItem();
    }
}
