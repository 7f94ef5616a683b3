using ZephyrJet.Platform;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game;

/// <summary>
/// The keys page: two keys for each flight action. Pressing a key's button waits for the next
/// key, which takes that place (and leaves any other); Delete empties the place. "DEFAULTS" puts
/// every key back and says so (the keys may have been the defaults already). Escape, F3, F5 and
/// F11 stay the game's own.
/// </summary>
public sealed class ControlsPanel : Component
{
    /// <summary>The key buttons' captions, action by action, two places each.</summary>
    public UILabel?[] keyLabels = new UILabel?[(int)FlightAction.Count * KeyBindings.Slots];

    /// <summary>The line under the keys that answers "DEFAULTS"; empty otherwise.</summary>
    public UILabel? note;

    public const string DefaultsNote = "EVERY KEY IS BACK TO ITS DEFAULT";

    /// <summary>The place waiting for a key (action × 2 + slot), or −1.</summary>
    public int waiting = -1;

    private static GameDataManager Data => GameDataManager.Instance!;

    /// <summary>A key button's handler; its argument is the place (action × 2 + slot).</summary>
    public void Choose(int place)
    {
        waiting = place;
        Say(string.Empty);
        Refresh();
    }

    public void Defaults()
    {
        Data.resetKeyBindings();
        waiting = -1;
        Say(DefaultsNote);
        Refresh();
    }

    public void Close() => gameObject.SetActive(false);

    public void Refresh()
    {
        World.UI().keysCaptured = waiting >= 0;
        KeyBindings keys = World.GetSystem<KeyBindings>();
        for (int place = 0; place < keyLabels.Length; place++)
        {
            if (keyLabels[place] is UILabel label)
            {
                label.text = place == waiting ? "PRESS A KEY" : KeyNames.Of(keys.Get((FlightAction)(place / KeyBindings.Slots), place % KeyBindings.Slots));
            }
        }
    }

    protected override void OnEnable()
    {
        waiting = -1;
        Say(string.Empty);
        Refresh();
    }

    private void Say(string text)
    {
        if (note != null)
        {
            note.text = text;
        }
    }

    protected override void OnDisable()
    {
        World.UI().keysCaptured = false;
        gameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (waiting < 0)
        {
            return;
        }

        InputState input = World.Input;
        for (int k = 1; k < (int)Key.Count; k++)
        {
            var key = (Key)k;
            if (!input.GetKeyDown(key) || KeyNames.IsReserved(key))
            {
                continue;
            }

            Data.setKeyBinding((FlightAction)(waiting / KeyBindings.Slots), waiting % KeyBindings.Slots, key == Key.Delete ? Key.None : key);
            waiting = -1;
            Refresh();
            return;
        }
    }
}
