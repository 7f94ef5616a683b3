/*
 * Checks the flat list of draw items that a widget hierarchy turns into: order, screen rectangles,
 * colours, and which sprite or text an item shows. The tests build widgets through UIRig, set
 * their properties, and for buttons also move or press a pointer. They then call Draw and compare
 * the items, where a later item is drawn over an earlier one. Positions and alpha come down from
 * the parents, so expected values combine a widget with its panel.
 */
using System.Collections.Generic;
using System.Linq;
using ZephyrJet.Platform.UI;
using Xunit;

namespace ZephyrJet.Platform.Tests.UI;

public sealed class DrawListTests
{
    [Fact]
    public void TheDrawListResolvesPlacesColoursAndContentInHierarchyOrder()
    {
        using var rig = new UIRig();
        UIPanel hud = rig.Widget<UIPanel>("hud", 40, 20, 400, 100);
        hud.alpha = 0.5f;
        UILabel score = rig.Widget<UILabel>("score", 200, 30, 160, 40, hud.gameObject);
        score.pivot = UIPivot.Center;
        score.text = "12500";
        score.fontSize = 28f;
        score.color = new Color(1f, 0.5f, 0f, 0.8f);
        score.alignment = UITextAlignment.Right;
        score.outline = true;
        UISprite life = rig.Widget<UISprite>("life", 0, 60, 30, 30, hud.gameObject);
        life.spriteName = "life";
        rig.Widget<UI2DSprite>("icon", 300, 300, 64, 64).sprite = new Sprite("Zephyr,com.example.app");
        // Has no sprite set and so yields no item; the panel yields none of its own either.
        rig.Widget<UI2DSprite>("empty icon", 300, 400, 64, 64);
        UIProgressBar bar = rig.Widget<UIProgressBar>("loading", 40, 700, 400, 20);
        bar.foregroundSprite = "fill";
        bar.value = 0.25f;

        List<UIDrawItem> items = rig.Draw();

        // The progress bar appears twice, first its full rectangle and then its fill.
        Assert.Equal(new[] { "score", "life", "icon", "loading", "loading" }, items.Select(i => i.widget.name));
        UIDrawItem text = items[0];
        Assert.Equal((UIDrawKind.Text, "12500", 28f, UITextAlignment.Right, true, false), (text.kind, text.text, text.fontSize, text.alignment, text.outline, text.shadow));
        // The panel's (40, 20) plus (200, 30) puts the pivot at (240, 50). As the pivot is the
        // centre, half the size of 160 by 40 comes off, leaving (160, 30).
        Assert.Equal(new Rect(160f, 30f, 160f, 40f), text.rect);
        // The label's alpha of 0.8 times the panel's 0.5; the colour channels are untouched.
        Assert.Equal(new Color(1f, 0.5f, 0f, 0.4f), text.color);
        Assert.Equal((UIDrawKind.Sprite, "life", new Rect(40f, 80f, 30f, 30f)), (items[1].kind, items[1].sprite, items[1].rect));
        Assert.Equal((UIDrawKind.Image, "Zephyr,com.example.app"), (items[2].kind, items[2].sprite));
        Assert.Equal(new Rect(40f, 700f, 400f, 20f), items[3].rect);
        // A value of 0.25 cuts the fill to 100 of the 400 wide bar, from the left edge.
        Assert.Equal(("fill", new Rect(40f, 700f, 100f, 20f)), (items[4].sprite, items[4].rect));
    }

    /// <summary>
    /// The child draws at its dialog's depth of 10, so it comes after the hud although it was made
    /// first. The badge has the same depth, and there hierarchy order decides, which puts it last.
    /// </summary>
    [Fact]
    public void DepthLiftsAWidgetAndItsChildrenAboveLaterSiblings()
    {
        using var rig = new UIRig();
        UIPanel dialog = rig.Widget<UIPanel>("dialog", 0, 0, 480, 800);
        dialog.depth = 10;
        rig.Widget<UISprite>("dialog back", 0, 0, 300, 300, dialog.gameObject);
        rig.Widget<UISprite>("hud", 0, 0, 50, 50);
        rig.Widget<UISprite>("badge", 0, 0, 50, 50).depth = 10;

        Assert.Equal(new[] { "hud", "dialog back", "badge" }, rig.Draw().Select(i => i.widget.name));
    }

    /// <summary>
    /// An alpha of zero reaches the children, and an inactive object draws nothing. Disabling a
    /// widget switches off that component alone, so its child still draws.
    /// </summary>
    [Fact]
    public void InvisibleAndDisabledWidgetsAreLeftOutButTheirChildrenFollowTheirOwnSwitch()
    {
        using var rig = new UIRig();
        UIPanel faded = rig.Widget<UIPanel>("faded", 0, 0, 480, 800);
        faded.alpha = 0f;
        rig.Widget<UISprite>("under faded", 0, 0, 10, 10, faded.gameObject);
        UISprite off = rig.Widget<UISprite>("off", 0, 0, 10, 10);
        off.enabled = false;
        rig.Widget<UISprite>("under off", 0, 0, 10, 10, off.gameObject);
        rig.Widget<UISprite>("hidden", 0, 0, 10, 10).gameObject.SetActive(false);

        Assert.Equal(new[] { "under off" }, rig.Draw().Select(i => i.widget.name));
    }

    /// <summary>
    /// The press and disabled states darken the tint as well as changing the sprite, while hover
    /// changes the sprite only. The action "none" matches no case and shows the button at rest.
    /// </summary>
    [Theory]
    [InlineData("none", "btn", 1f)]
    [InlineData("hover", "btn_hover", 1f)]
    [InlineData("press", "btn_down", 0.8f)]
    [InlineData("disabled", "btn_off", 0.5f)]
    [InlineData("renamed", "more2", 1f)]
    public void AButtonShowsTheLookOfItsState(string action, string sprite, float tint)
    {
        using var rig = new UIRig();
        UIButton button = rig.Button("btn", 100, 100, 100, 100);
        button.hoverSprite = "btn_hover";
        button.pressedSprite = "btn_down";
        button.disabledSprite = "btn_off";
        rig.Tw.Step();

        switch (action)
        {
            case "hover":
                // The point (150, 150) is the middle of a button that spans 100 to 200 both ways.
                rig.MoveTo(150, 150);
                break;
            case "press":
                rig.Press(150, 150);
                break;
            case "disabled":
                button.isEnabled = false;
                break;
            case "renamed":
                // Replaces the sprite of the resting state, so the new name shows with no pointer
                // involved.
                button.normalSprite = "more2";
                break;
        }

        UIDrawItem item = Assert.Single(rig.Draw());
        Assert.Equal(sprite, item.sprite);
        Assert.Equal(new Color(tint, tint, tint, 1f), item.color);
    }

    [Fact]
    public void AButtonOnAPictureSwapsPictures()
    {
        using var rig = new UIRig();
        UI2DSprite picture = rig.Widget<UI2DSprite>("more", 0, 0, 100, 100);
        picture.sprite = new Sprite("more1");
        // Sits on the same object as the picture, so the button changes the image that is already
        // there and the list still holds a single item.
        UIButton button = picture.gameObject.AddComponent<UIButton>();
        button.pressedSprite2D = new Sprite("more1 pressed");

        rig.Press(50, 50);
        Assert.Equal("more1 pressed", Assert.Single(rig.Draw()).sprite);

        rig.Release();
        // Set after the release, so the button is no longer pressed and the new normal picture
        // shows in the next list.
        button.normalSprite2D = new Sprite("more3");
        Assert.Equal("more3", Assert.Single(rig.Draw()).sprite);
    }
}
