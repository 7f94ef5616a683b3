/*
 * Builds the score page with placeholder zeros and gives its labels to the menu component, which
 * holds them for the real figures. Build creates the ranks, this run's total and the stage table,
 * using StageRow for the ordinary stages and the closing flight alike. OfferReplays then turns the
 * rank and stage scores into buttons aimed at a ScoreReplays component, reading the labels back
 * from the menu, so it must run after they are stored. The campaign mark and the page itself are
 * left inactive.
 */
using System.Globalization;
using ZephyrJet.Game.Content.Art;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>
/// The score page, "ScorePanel": the four best run totals, this run's total, each stage's last and
/// best score with the closing flight's under them, and the mark of a finished campaign.
/// </summary>
internal static class MenuScorePage
{
    public const string Name = "ScorePanel";

    /// <summary>
    /// The length of this table also sets how many rank labels the menu gets and how many ranks can
    /// open a replay.
    /// </summary>
    private static readonly string[] Places = { "1ST", "2ND", "3RD", "4TH" };

    private const float Left = 48f;
    private const float Right = MenuKit.Width - 48f;

    public static GameObject Build(GameObject ui, MainSceneBtn menu)
    {
        GameObject page = MenuKit.Page(ui, Name, 0.6f, 36f);
        MenuKit.Ribbon(page, "HIGH SCORES", 62f);
        MenuKit.Back(page, menu);

        MenuKit.Frame(page, "RanksFrame", new Vec2(MenuKit.Middle, 250f), new Vec2(424f, 236f));
        MenuKit.Text(page, "RanksHeading", "BEST RUNS", new Vec2(MenuKit.Middle, 156f), 18f, MenuKit.Sky);
        menu.scoresUILabel = new UILabel?[Places.Length];
        for (int i = 0; i < Places.Length; i++)
        {
            // Rows lie 34 apart, so the four places fall at 190, 224, 258 and 292, above this
            // run's total at 334.
            float y = 190f + (i * 34f);
            MenuKit.Text(page, "Place" + (i + 1).ToString(CultureInfo.InvariantCulture), Places[i], new Vec2(Left + 16f, y), 22f, i == 0 ? MenuKit.Gold : MenuKit.Pale, UITextAlignment.Left, 120f);
            menu.scoresUILabel[i] = MenuKit.Text(page, "Rank" + (i + 1).ToString(CultureInfo.InvariantCulture), "0", new Vec2(Right - 16f, y), 24f, i == 0 ? MenuKit.Gold : Color.white, UITextAlignment.Right, 240f);
        }

        MenuKit.Text(page, "YoursCaption", "THIS RUN", new Vec2(Left + 16f, 334f), 20f, MenuKit.Sky, UITextAlignment.Left, 160f);
        menu.yoursUILabel = MenuKit.Text(page, "Yours", "0", new Vec2(Right - 16f, 334f), 26f, MenuKit.Gold, UITextAlignment.Right, 240f);

        MenuKit.Frame(page, "StagesFrame", new Vec2(MenuKit.Middle, 552f), new Vec2(424f, 340f));
        MenuKit.Text(page, "StageHeading", "STAGE", new Vec2(Left + 16f, 404f), 16f, MenuKit.Sky, UITextAlignment.Left, 120f);
        MenuKit.Text(page, "LastHeading", "LAST", new Vec2(Right - 130f, 404f), 16f, MenuKit.Sky, UITextAlignment.Right, 100f);
        MenuKit.Text(page, "BestHeading", "BEST", new Vec2(Right - 16f, 404f), 16f, MenuKit.Sky, UITextAlignment.Right, 100f);
        // One slot per stage card. The loop below reads the campaign's stage at the same index, so
        // the campaign must have at least as many stages as there are cards.
        menu.levelUILabel = new UILabel?[MenuArt.StageCards];
        menu.bestLevelUILabel = new UILabel?[MenuArt.StageCards];
        for (int i = 0; i < MenuArt.StageCards; i++)
        {
            (menu.levelUILabel[i], menu.bestLevelUILabel[i]) = StageRow(page, i + 1, Campaign.Default.Stages[i].Title);
        }

        (menu.closingUILabel, menu.closingBestUILabel) = StageRow(page, StageNames.ClosingStage, Campaign.Default.ClosingTitle);
        // Needs the rank, stage and closing labels already stored on the menu; called earlier, it
        // would find them missing.
        OfferReplays(page, menu);
        UILabel done = MenuKit.Text(page, "CampaignDone", "CAMPAIGN COMPLETE", new Vec2(MenuKit.Middle, 704f), 20f, MenuKit.Gold);
        done.shadow = true;
        foreach (float side in new[] { -1f, 1f })
        {
            // The trophies are children of the label, at 128 to either side of its centre, so they
            // appear and vanish with it.
            UISprite trophy = SceneKit.Widget<UISprite>(done.gameObject, side < 0f ? "TrophyLeft" : "TrophyRight", new Vec2(side * 128f, -1f), new Vec2(24f, 24f));
            trophy.spriteName = MenuArt.Trophy;
        }

        menu.campaignDone = done.gameObject;
        done.gameObject.SetActive(false);

        page.SetActive(false);
        return page;
    }

    /// <summary>Every stage's last and best score, the closing flight's too, opens its replay when it has one.</summary>
    private static void OfferReplays(GameObject page, MainSceneBtn menu)
    {
        ScoreReplays replays = page.AddComponent<ScoreReplays>();
        // The ordinary stages fill the front of the array and the closing flight takes the last
        // slot. This relies on ClosingStage being one more than the number of stage cards: with
        // eight cards it must be 9, so that index 8 is the closing flight. A larger number would
        // leave empty slots that the loop below then uses.
        replays.last = new UILabel?[StageNames.ClosingStage];
        replays.best = new UILabel?[StageNames.ClosingStage];
        menu.levelUILabel.CopyTo(replays.last, 0);
        menu.bestLevelUILabel.CopyTo(replays.best, 0);
        replays.last[^1] = menu.closingUILabel;
        replays.best[^1] = menu.closingBestUILabel;
        for (int i = 0; i < StageNames.ClosingStage; i++)
        {
            string n = (i + 1).ToString(CultureInfo.InvariantCulture);
            // Watch leaves the new button disabled, so a score does not react until ScoreReplays
            // enables it. The number passed counts from one, so index 0 sends "1".
            MenuKit.Watch(replays.last[i]!, replays, nameof(ScoreReplays.WatchLast), n);
            MenuKit.Watch(replays.best[i]!, replays, nameof(ScoreReplays.WatchBest), n);
        }

        // This shares the menu's own array, whereas the last and best arrays are separate copies
        // that hold the same labels.
        replays.ranks = menu.scoresUILabel;
        replays.rankColours = new Color[menu.scoresUILabel.Length];
        for (int i = 0; i < menu.scoresUILabel.Length; i++)
        {
            // Reads the colour each label was built with, gold for the first place and white for
            // the others, so ScoreReplays knows the normal colour beside the one that marks a
            // watchable score.
            replays.rankColours[i] = menu.scoresUILabel[i]!.color;
            MenuKit.Watch(menu.scoresUILabel[i]!, replays, nameof(ScoreReplays.WatchRank), (i + 1).ToString(CultureInfo.InvariantCulture));
        }

        (replays.lastColour, replays.bestColour, replays.watchColour) = (Color.white, MenuKit.Gold, MenuKit.Sky);
        MenuKit.Text(page, "WatchHint", MenuKit.WatchHint, new Vec2(MenuKit.Middle, 734f), 13f, MenuKit.Dim);
    }

    /// <summary>A stage's row in the table, by its number from the top: its name, its last score and its best.</summary>
    private static (UILabel Last, UILabel Best) StageRow(GameObject page, int stage, string title)
    {
        string n = stage.ToString(CultureInfo.InvariantCulture);
        // Stage 1 lies at 432 and each later row 30 lower, so a ninth row would be at 672, still
        // above the campaign mark at 704.
        float y = 432f + ((stage - 1) * 30f);
        MenuKit.Text(page, "StageName" + n, n + "  " + title.ToUpperInvariant(), new Vec2(Left + 16f, y), 16f, MenuKit.Pale, UITextAlignment.Left, 220f);
        // The right edges at Right - 130 and Right - 16 match those of the LAST and BEST headings;
        // move a column and its heading together.
        UILabel last = MenuKit.Text(page, "Last" + n, "0", new Vec2(Right - 130f, y), 18f, Color.white, UITextAlignment.Right, 110f);
        UILabel best = MenuKit.Text(page, "BestOf" + n, "0", new Vec2(Right - 16f, y), 18f, MenuKit.Gold, UITextAlignment.Right, 110f);
        return (last, best);
    }
}
