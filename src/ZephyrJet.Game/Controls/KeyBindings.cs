using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>
/// The keys that fly the fighter: two per action, loaded from the store and kept here so the
/// frame reads them without touching the store. The store writes a change and reloads them.
/// </summary>
public sealed class KeyBindings : IWorldSystem<KeyBindings>
{
    /// <summary>Keys per action: a main key and a second one.</summary>
    public const int Slots = 2;

    private static readonly Key[] Defaults =
    {
        Key.Up, Key.W,
        Key.Down, Key.S,
        Key.Left, Key.A,
        Key.Right, Key.D,
        Key.LeftShift, Key.RightShift,
        Key.Space, Key.X,
    };

    private readonly Key[] keys = (Key[])Defaults.Clone();

    public static KeyBindings Create(World world)
    {
        var bindings = new KeyBindings();
        GameDataManager? data = GameDataManager.InstanceIn(world);
        if (data != null)
        {
            bindings.Load(data);
        }

        return bindings;
    }

    public static Key Default(FlightAction action, int slot) => Defaults[Index(action, slot)];

    public Key Get(FlightAction action, int slot) => keys[Index(action, slot)];

    public bool IsHeld(InputState input, FlightAction action)
    {
        int at = Index(action, 0);
        return Held(input, keys[at]) || Held(input, keys[at + 1]);
    }

    public bool WentDown(InputState input, FlightAction action)
    {
        int at = Index(action, 0);
        return Down(input, keys[at]) || Down(input, keys[at + 1]);
    }

    /// <summary>Takes every binding from the store again.</summary>
    public void Load(GameDataManager data)
    {
        for (int a = 0; a < (int)FlightAction.Count; a++)
        {
            for (int slot = 0; slot < Slots; slot++)
            {
                keys[Index((FlightAction)a, slot)] = data.getKeyBinding((FlightAction)a, slot);
            }
        }
    }

    private static int Index(FlightAction action, int slot) => ((int)action * Slots) + slot;

    private static bool Held(InputState input, Key key) => key != Key.None && input.GetKey(key);

    private static bool Down(InputState input, Key key) => key != Key.None && input.GetKeyDown(key);
}
