using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.Autoplay;

/// <summary>Where the bot finds a button to press: by the operation it calls, and its place in design pixels.</summary>
internal static class ButtonPlace
{
    /// <summary>A button's rectangle in design pixels, from its widget's place under its interface root.</summary>
    public static bool TryRect(UIButton button, out Rect rect)
    {
        rect = default;
        UIWidget? widget = button.target ?? button.GetComponent<UIWidget>();
        UIRoot? root = button.GetComponentInParent<UIRoot>();
        if (widget == null || root == null)
        {
            return false;
        }

        Vec3 at = widget.transform.position - root.transform.position;
        Vec3 scale = widget.transform.lossyScale;
        Rect local = widget.localRect;
        rect = new Rect(at.x + (local.x * scale.x), at.y + (local.y * scale.y), local.width * scale.x, local.height * scale.y);
        return true;
    }

    /// <summary>Whether one of the button's handlers calls <paramref name="method"/> (with <paramref name="argument"/>, when given).</summary>
    public static bool Calls(UIButton button, string method, string? argument = null)
    {
        foreach (UIEventHandler handler in button.onClick)
        {
            if (handler.methodName == method && (argument == null || Equals(handler.argument, argument)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The first shown, enabled button that calls <paramref name="method"/>, or null; <paramref name="scratch"/> is reused.</summary>
    public static UIButton? FindShown(World world, List<UIButton> scratch, string method, string? argument = null)
    {
        scratch.Clear();
        world.FindObjectsOfType(scratch);
        foreach (UIButton button in scratch)
        {
            if (button.isActiveAndEnabled && button.isEnabled && Calls(button, method, argument))
            {
                return button;
            }
        }

        return null;
    }
}
