using ZephyrJet.Game.Content.Art;
using ZephyrJet.Game.Content.Scenes;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.Content.Interface;

/// <summary>
/// The control-scheme switch on a settings panel: the left button flies the fighter to the point
/// under the finger, the right one drags it along with the finger. Each button has a chosen and a
/// plain look at the same place; the <see cref="SettingController"/> shows one of the two.
/// </summary>
public static class ControlSwitch
{
    public const string LeftName = "CtrlDirect";

    public const string RightName = "CtrlDrag";

    private static readonly Vec2 ButtonSize = new(170f, 60f);
    private static readonly Color ChosenCaption = Color.FromRgb(0xFFD27A);

    /// <summary>What the two choices do, under the buttons on every page that has them.</summary>
    public const string Explanation = "DIRECT: THE JET FLIES TO THE POINTER\nDRAG: THE JET MOVES AS YOU DRAG";

    private static readonly Color HintColour = Color.FromRgb(0xB8CCE4);

    /// <summary>Puts the switch on <paramref name="panel"/>, its caption at <paramref name="y"/> and the buttons below it.</summary>
    public static SettingController Build(GameObject panel, float y)
    {
        SettingController ctrl = panel.AddComponent<SettingController>();
        float middle = UICoordinates.DesignWidth / 2f;
        SceneKit.Label(panel, "CtrlCaption", "CONTROL", new Vec2(middle, y), 28f);
        var left = new Vec2(middle - 95f, y + 70f);
        var right = new Vec2(middle + 95f, y + 70f);
        ctrl.lefton = Look(panel, ctrl, LeftName + "On", "DIRECT", left, nameof(SettingController.LeftButtonClick), chosen: true);
        ctrl.leftoff = Look(panel, ctrl, LeftName + "Off", "DIRECT", left, nameof(SettingController.LeftButtonClick), chosen: false);
        ctrl.righton = Look(panel, ctrl, RightName + "On", "DRAG", right, nameof(SettingController.RightButtonClick), chosen: true);
        ctrl.rightoff = Look(panel, ctrl, RightName + "Off", "DRAG", right, nameof(SettingController.RightButtonClick), chosen: false);
        UILabel hint = SceneKit.Label(panel, "ControlHint", Explanation, new Vec2(middle, y + 124f), 14f, HintColour, new Vec2(420f, 44f));
        hint.outline = false;
        return ctrl;
    }

    /// <summary>One look of a button: the chosen one is lit, the plain one is not; both make the same choice.</summary>
    private static GameObject Look(GameObject panel, SettingController ctrl, string name, string caption, Vec2 position, string method, bool chosen)
    {
        UIButton button = SceneKit.Button(panel, name, caption, position, ButtonSize, ctrl, method);
        if (chosen)
        {
            button.normalSprite = HudArt.ButtonPressed;
            button.GetComponentInChildren<UILabel>()!.color = ChosenCaption;
        }

        return button.gameObject;
    }
}
