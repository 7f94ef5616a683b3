namespace ZephyrJet.Platform.UI;

/// <summary>
/// Lets the keyboard and a gamepad work the interface while its object is active: the arrow
/// keys, WASD, the d-pad and the left stick move a focus between the buttons that can be clicked,
/// Tab moves on, Enter, Space or the pad's A press the focused one. A menu scene puts it on its
/// root, a panel that stops play on the panel; in flight none is active, so the keys fly.
/// </summary>
public sealed class UIKeyNavigation : Component
{
    protected internal override void OnEnable() => World.UI().AddNavigation(this);

    protected internal override void OnDisable() => World.UI().RemoveNavigation(this);
}
