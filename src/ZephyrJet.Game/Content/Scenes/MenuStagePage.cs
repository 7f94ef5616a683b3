using System.Globalization;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>
/// The stage selection page: eight cards in the stages' own colours, each with its number, name
/// and best score, a padlock over the ones not yet open, and the "more" button in the corner.
/// </summary>
internal static class MenuStagePage
{
    public const string Name = "LevelPanel";

    /// <summary>The stages' names, stage 1 first.</summary>
    private static readonly Vec2 CardSize = new(212f, 128f);

    public static GameObject Build(GameObject ui, MainSceneBtn menu)
    {
        GameObject page = MenuKit.Page(ui, Name, 0.55f, 36f);
        MenuKit.Ribbon(page, "SELECT STAGE", 62f);
        MenuKit.Back(page, menu);
        More(page, menu);

        StageCardScores scores = page.AddComponent<StageCardScores>();
        scores.bestLabels = new UILabel?[MenuArt.StageCards];
        menu.stageLock = new GameObject?[MenuArt.StageCards];
        for (int stage = 1; stage <= MenuArt.StageCards; stage++)
        {
            // Odd stages take the left column and even ones the right, and the integer division
            // gives the row: stage 4 has (4 - 1) / 2 = 1, so it lands at (352, 330). With cards of
            // 212 by 128 this leaves gaps of 12 across and 14 down.
            var centre = new Vec2(stage % 2 == 1 ? 128f : 352f, 188f + (((stage - 1) / 2) * 142f));
            Card(page, menu, scores, stage, centre);
        }

        page.SetActive(false);
        return page;
    }

    private static void Card(GameObject page, MainSceneBtn menu, StageCardScores scores, int stage, Vec2 centre)
    {
        string n = stage.ToString(CultureInfo.InvariantCulture);
        UISprite card = SceneKit.Widget<UISprite>(page, "Stage" + n, centre, CardSize);
        card.spriteName = MenuArt.StageCard(stage);
        UIButton button = card.gameObject.AddComponent<UIButton>();
        button.pressedTint = new Color(0.75f, 0.8f, 0.9f);
        button.onClick.Add(new UIEventHandler(menu, nameof(MainSceneBtn.levelButtonClicked), n));
        GameObject c = card.gameObject;
        float left = -CardSize.x / 2f;
        float top = -CardSize.y / 2f;

        // The lock takes the press itself, so a locked card cannot be started. It is laid under the
        // card's texts, so its glass never hides the stage's number and name, and it says how to open it.
        UIPanel locked = SceneKit.Widget<UIPanel>(c, "Lock", Vec2.zero, CardSize);
        locked.blocksInput = true;
        UISprite glass = SceneKit.Widget<UISprite>(locked.gameObject, "Glass", Vec2.zero, CardSize);
        glass.spriteName = MenuArt.Lock;
        menu.stageLock[stage - 1] = locked.gameObject;
        if (stage > 1)
        {
            string before = (stage - 1).ToString(CultureInfo.InvariantCulture);
            MenuKit.Text(locked.gameObject, "Unlock", "WIN STAGE " + before + " TO OPEN", new Vec2(left + 16f, top + 76f), 12f, MenuKit.Gold, UITextAlignment.Left, 150f);
        }

        MenuKit.Text(c, "Number", "STAGE " + n, new Vec2(left + 16f, top + 24f), 24f, MenuKit.Gold, UITextAlignment.Left, 180f).shadow = true;
        MenuKit.Text(c, "Title", Campaign.Default.Stage(stage).Title.ToUpperInvariant(), new Vec2(left + 16f, top + 50f), 14f, MenuKit.Pale, UITextAlignment.Left, 190f);
        UISprite trophy = SceneKit.Widget<UISprite>(c, "Trophy", new Vec2(left + 28f, top + 100f), new Vec2(28f, 28f));
        trophy.spriteName = MenuArt.Trophy;
        scores.bestLabels[stage - 1] = MenuKit.Text(c, "Best", StageCardScores.NoScore, new Vec2(left + 48f, top + 100f), 20f, Color.white, UITextAlignment.Left, 150f);
    }

    /// <summary>The "more" button: one of its pictures, picked each time the page opens.</summary>
    private static void More(GameObject page, MainSceneBtn menu)
    {
        var pictures = new Sprite[MenuArt.MorePictures.Count];
        for (int i = 0; i < pictures.Length; i++)
        {
            pictures[i] = new Sprite(MenuArt.MorePictures[i]);
        }

        UI2DSprite picture = SceneKit.Widget<UI2DSprite>(page, "More", new Vec2(MenuKit.Width - 44f, 62f), new Vec2(60f, 60f));
        // Needs at least one entry in MorePictures; with an empty list this index throws.
        picture.sprite = pictures[0];
        UIButton button = picture.gameObject.AddComponent<UIButton>();
        button.pressedTint = new Color(0.72f, 0.78f, 0.85f);
        button.onClick.Add(new UIEventHandler(menu, nameof(MainSceneBtn.moreBtnClicked)));
        menu.moreButtons = pictures;
        menu.morebutton = picture;
        menu.moreUIButton = button;
    }
}
