using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>The stored flight keys and the keyboard's slow-motion choice.</summary>
public sealed partial class GameDataManager
{
    /// <summary>The stored key of an action's slot; a slot never written reads its default.</summary>
    public Key getKeyBinding(FlightAction action, int slot) =>
        (Key)Store.GetInt(PrefsKeys.KeyBinding(action, slot), (int)KeyBindings.Default(action, slot));

    /// <summary>Binds a key to an action's slot; the key leaves any other slot, so one key does one thing.</summary>
    public void setKeyBinding(FlightAction action, int slot, Key key)
    {
        for (int a = 0; a < (int)FlightAction.Count; a++)
        {
            for (int s = 0; s < KeyBindings.Slots; s++)
            {
                if (key != Key.None && getKeyBinding((FlightAction)a, s) == key)
                {
                    Store.SetInt(PrefsKeys.KeyBinding((FlightAction)a, s), (int)Key.None);
                }
            }
        }

        Store.SetInt(PrefsKeys.KeyBinding(action, slot), (int)key);
        SaveControls();
    }

    /// <summary>Every flight key back to its default.</summary>
    public void resetKeyBindings()
    {
        for (int a = 0; a < (int)FlightAction.Count; a++)
        {
            for (int s = 0; s < KeyBindings.Slots; s++)
            {
                Store.SetInt(PrefsKeys.KeyBinding((FlightAction)a, s), (int)KeyBindings.Default((FlightAction)a, s));
            }
        }

        SaveControls();
    }

    /// <summary>True (the default): letting go of every flight key drops into slow motion, as lifting the finger does.</summary>
    public bool getSlowWhenIdle() => Store.GetInt(PrefsKeys.idleslow, 1) == 1;

    public void setSlowWhenIdle(bool status) => WriteSetting(PrefsKeys.idleslow, status ? 1 : 0);

    private void SaveControls()
    {
        Store.Save();
        World.GetSystem<KeyBindings>().Load(this);
    }
}
