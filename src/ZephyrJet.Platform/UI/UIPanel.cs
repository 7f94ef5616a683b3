namespace ZephyrJet.Platform.UI;

/// <summary>
/// A group of widgets (a page, a dialog) that draws nothing itself. By default it covers the
/// whole design area from the top left. With <see cref="blocksInput"/> a press on its area
/// belongs to the interface even where no button is, so a dialog keeps the finger off the play field.
/// </summary>
public sealed class UIPanel : UIWidget
{
    public bool blocksInput;

    public UIPanel()
    {
        size = new Vec2(UICoordinates.DesignWidth, UICoordinates.DesignHeight);
        pivot = UIPivot.TopLeft;
    }
}
