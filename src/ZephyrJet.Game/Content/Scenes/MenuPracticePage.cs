/*
 * Builds the boss practice page and hands its changing parts to a PracticeList on the page. Build
 * lays out a row per campaign stage, with a "not met" note and a button per phase, and stores them
 * in arrays indexed from zero by stage and phase. Clicks go to the list, which also gets the menu.
 * The page is returned hidden.
 */
using System.Globalization;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.Content.Scenes;

/// <summary>The boss practice page, "PracticePanel": each stage's boss, by the phases reached.</summary>
internal static class MenuPracticePage
{
    public const string Name = "PracticePanel";

    /// <summary>Each stage's row: its name and, on the right, a button per phase.</summary>
    private const float RowHeight = 62f;

    public static GameObject Build(GameObject ui, MainSceneBtn menu)
    {
        GameObject page = MenuKit.TitledPage(ui, menu, Name, "BOSS PRACTICE");
        PracticeList list = page.AddComponent<PracticeList>();
        list.menu = menu;
        MenuKit.Text(page, "Hint", "FIGHT A BOSS AGAIN FROM A PHASE YOU REACHED\nWITH THE WEAPONS YOU HAD. NOTHING IS SCORED.", new Vec2(MenuKit.Middle, 128f), 14f, MenuKit.Sky).size = new Vec2(420f, 40f);
        int stages = Campaign.Default.Stages.Count;
        // The frame's top stays at 160 whatever the number of stages, and its bottom moves down by
        // one row height for each stage added.
        MenuKit.Frame(page, "StagesFrame", new Vec2(MenuKit.Middle, 168f + (stages * RowHeight / 2f)), new Vec2(424f, (stages * RowHeight) + 16f));
        list.phases = new UIButton?[stages][];
        list.notMet = new GameObject?[stages];
        for (int i = 0; i < stages; i++)
        {
            string n = (i + 1).ToString(CultureInfo.InvariantCulture);
            float y = 176f + (i * RowHeight) + (RowHeight / 2f);
            MenuKit.Text(page, "Stage" + n, n + "  " + Campaign.Default.Stages[i].Title.ToUpperInvariant(), new Vec2(64f, y - 12f), 16f, MenuKit.Pale, UITextAlignment.Left, 200f);
            list.notMet[i] = MenuKit.Text(page, "NotMet" + n, PracticeList.NotMet, new Vec2(64f, y + 12f), 12f, MenuKit.Dim, UITextAlignment.Left, 200f).gameObject;
            list.phases[i] = new UIButton?[BossPractice.Phases];
            for (int p = 0; p < BossPractice.Phases; p++)
            {
                string phase = (p + 1).ToString(CultureInfo.InvariantCulture);
                var at = new Vec2(MenuKit.Width - 228f + (p * 54f), y);
                // The argument is "stage:phase", both counted from one, while the array indexes
                // start at zero: the button at phases[1][2] sends "2:3". PracticeList.Practise has
                // to read the same form.
                list.phases[i][p] = MenuKit.Button(page, "Practise" + n + "_" + phase, phase, at, new Vec2(48f, 44f), list, nameof(PracticeList.Practise), n + ":" + phase);
            }
        }

        page.SetActive(false);
        return page;
    }
}
