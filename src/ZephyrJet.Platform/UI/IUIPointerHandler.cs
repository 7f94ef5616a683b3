namespace ZephyrJet.Platform.UI;

/// <summary>
/// A component that answers the pointer on its object's widget (buttons, text inputs, click
/// listeners, scroll views). Its presence makes the widget a target: a press there belongs to
/// the interface, not the play field.
/// </summary>
public interface IUIPointerHandler
{
    /// <summary>A press began on the widget (true) or ended or was taken over by a drag (false).</summary>
    void OnPointerPress(bool pressed)
    {
    }

    /// <summary>A press began and ended on the widget.</summary>
    void OnPointerClick()
    {
    }

    /// <summary>The mouse came over the widget (true) or left it (false).</summary>
    void OnPointerHover(bool hovered)
    {
    }
}
