/*
 * Lays out the sheet on which keys are assigned: one row for each flight action, with a button for
 * each key slot, and the default and back buttons below. The sheet comes from OptionsPage, which
 * also calls this builder and opens the result. A single running number ties a button, its label
 * and the argument of its press together, so the grid order here and the panel's own order must
 * agree.
 */
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.Content.Interface;

/// <summary>Builds the keys page over the options page, closed until its button opens it.</summary>
public static class ControlsPage
{
    public const string Name = "ControlsPanel";

    private const float Width = OptionsPage.Width;

    /// <summary>
    /// Indexed by the numeric value of FlightAction, so the order must follow the enum and a new
    /// action needs an entry here, or the loop runs past the end.
    /// </summary>
    private static readonly string[] Captions = { "UP", "DOWN", "LEFT", "RIGHT", "SLOW MOTION", "BOMB" };
    private static readonly Vec2 KeyButton = new(132f, 46f);

    public static ControlsPanel Build(GameObject options)
    {
        GameObject p = OptionsPage.Sheet(options, Name, "KEYS");
        ControlsPanel panel = p.AddComponent<ControlsPanel>();
        for (int a = 0; a < (int)FlightAction.Count; a++)
        {
            float y = 190f + (a * 64f);
            UILabel caption = SceneKit.Widget<UILabel>(p, "Caption" + Captions[a], new Vec2(40f, y), new Vec2(150f, 40f), UIPivot.Left);
            caption.text = Captions[a];
            caption.fontSize = 19f;
            caption.alignment = UITextAlignment.Left;
            caption.outline = true;
            for (int slot = 0; slot < KeyBindings.Slots; slot++)
            {
                // Numbers the slots row by row: with two slots per action, action 3, slot 1 gives
                // 3 * 2 + 1 = 7.
                int place = (a * KeyBindings.Slots) + slot;
                UIButton key = SceneKit.Button(p, "Key" + place.ToString(System.Globalization.CultureInfo.InvariantCulture), string.Empty, new Vec2(250f + (slot * 142f), y), KeyButton, panel, nameof(ControlsPanel.Choose), place);
                UILabel label = key.GetComponentInChildren<UILabel>()!;
                label.fontSize = 17f;
                // The panel's array must already hold a place for every action and slot.
                panel.keyLabels[place] = label;
            }
        }

        panel.note = SceneKit.Label(p, "KeysNote", string.Empty, new Vec2(Width / 2f, 550f), 16f, Color.FromRgb(0xFFD27A));
        SceneKit.Label(p, "Fixed", "ESCAPE: PAUSE AND BACK   DELETE: NO KEY\nTHE STICK OR D-PAD FLIES, LB/RB SLOW, X BOMBS", new Vec2(Width / 2f, 596f), 14f, Color.FromRgb(0x9FE8FF), new Vec2(440f, 44f));
        SceneKit.Button(p, "KeysDefaults", "DEFAULTS", new Vec2((Width / 2f) - 100f, 700f), new Vec2(180f, 56f), panel, nameof(ControlsPanel.Defaults));
        SceneKit.Button(p, "KeysBack", "BACK", new Vec2((Width / 2f) + 100f, 700f), new Vec2(180f, 56f), panel, nameof(ControlsPanel.Close));
        p.SetActive(false);
        return panel;
    }
}
