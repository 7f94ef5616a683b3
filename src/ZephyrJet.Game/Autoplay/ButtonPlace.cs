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

    /// <summary>
    /// Whether the button calls <paramref name="method"/> (with <paramref name="argument"/>, when
    /// given) and no other operation by name: "RATE IT" also hides the rating request, but it is not
    /// the way to put the request aside.
    /// </summary>
    public static bool Calls(UIButton button, string method, string? argument = null)
    {
        bool calls = false;
        foreach (UIEventHandler handler in button.onClick)
        {
            if (handler.methodName == null)
            {
                continue;
            }

            if (handler.methodName != method || (argument != null && !Equals(handler.argument, argument)))
            {
                return false;
            }

            calls = true;
        }

        return calls;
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
