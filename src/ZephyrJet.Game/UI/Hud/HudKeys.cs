using ZephyrJet.Platform;

namespace ZephyrJet.Game.UI.Hud;

/// <summary>
/// The keyboard's side of the interface: the bomb keys (Space and X unless rebound) and the
/// controller's X press the bomb button; with the debug option,
/// the keys 1 … 4 press the debug buttons (gun type, upgrade, downgrade, invincible).
/// </summary>
public sealed class HudKeys : Component
{
    public bool debugKeys;

    private GameUIController guc = null!;

    protected override void Awake() => guc = GetComponent<GameUIController>()!;

    protected override void Update()
    {
        InputState input = World.Input;
        if (World.GetSystem<KeyBindings>().WentDown(input, FlightAction.Bomb) || input.GetPadButtonDown(PadButton.West))
        {
            guc.ButtonBoom();
        }

        if (!debugKeys)
        {
            return;
        }

        if (input.GetKeyDown(Key.Alpha1))
        {
            guc.Debug_changeBulletButton();
        }

        if (input.GetKeyDown(Key.Alpha2))
        {
            guc.Debug_UpgradeBullet();
        }

        if (input.GetKeyDown(Key.Alpha3))
        {
            guc.Debug_DegreadeBullet();
        }

        if (input.GetKeyDown(Key.Alpha4))
        {
            guc.Debug_wudi();
        }
    }
}
