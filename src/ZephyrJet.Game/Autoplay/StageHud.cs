using System.Collections.Generic;
using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game.Autoplay;

/// <summary>
/// What the pilot knows of the stage's interface: where its buttons are, so a finger put down on
/// the play field never lands on one (a press there belongs to the button, and lifting it would
/// click it), whether the continue offer is up, and where its accept button is.
/// </summary>
internal sealed class StageHud
{
    /// <summary>Design pixels kept clear around every button when putting the finger down.</summary>
    public const float PressMargin = 16f;

    /// <summary>Points tried on the way from the wanted press point to the middle of the screen.</summary>
    private const int PressTries = 4;

    private static readonly Vec2 Middle = new(UICoordinates.DesignWidth / 2f, UICoordinates.DesignHeight / 2f);

    private readonly List<UIButton> buttons = new(32);
    private GameUIController? guc;
    private UIButton? accept;

    /// <summary>The stage's interface, or null outside a stage.</summary>
    public GameUIController? Interface => guc;

    public bool OfferShown => guc?.VideoAdRewardPanel is { } offer && offer.activeInHierarchy;

    /// <summary>Finds the interface again when the scene changed; true when a new one was found.</summary>
    public bool Refresh(World world)
    {
        if (Component.Alive(guc))
        {
            return false;
        }

        buttons.Clear();
        accept = null;
        guc = world.FindWithTag(Tags.UIRoot)?.GetComponent<GameUIController>();
        if (guc == null)
        {
            return false;
        }

        guc.gameObject.GetComponentsInChildren(buttons, includeInactive: true);
        foreach (UIButton button in buttons)
        {
            if (ButtonPlace.Calls(button, nameof(GameUIController.watchVideoAd)))
            {
                accept = button;
            }
        }

        return true;
    }

    /// <summary>The screen point in the middle of the offer's accept button, when it is shown.</summary>
    public bool TryAcceptPoint(ScreenInfo screen, out Vec2 at)
    {
        at = default;
        if (accept == null || !accept.isActiveAndEnabled || !ButtonPlace.TryRect(accept, out Rect rect))
        {
            return false;
        }

        at = UICoordinates.UIToScreen(screen, rect.center);
        return true;
    }

    /// <summary>
    /// <paramref name="wanted"/> (screen pixels) if no shown button is near it, else the first
    /// clear point on the way to the middle of the screen.
    /// </summary>
    public Vec2 SafePressPoint(ScreenInfo screen, Vec2 wanted)
    {
        Vec2 from = UICoordinates.ScreenToUI(screen, wanted);
        for (int k = 0; k <= PressTries; k++)
        {
            Vec2 p = from + ((Middle - from) * (k / (float)PressTries));
            if (!NearButton(p))
            {
                return UICoordinates.UIToScreen(screen, p);
            }
        }

        return UICoordinates.UIToScreen(screen, Middle);
    }

    private bool NearButton(Vec2 design)
    {
        foreach (UIButton button in buttons)
        {
            if (button.isActiveAndEnabled && ButtonPlace.TryRect(button, out Rect r) &&
                new Rect(r.x - PressMargin, r.y - PressMargin, r.width + (2f * PressMargin), r.height + (2f * PressMargin)).Contains(design))
            {
                return true;
            }
        }

        return false;
    }
}
