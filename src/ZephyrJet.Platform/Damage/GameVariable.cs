using System;

namespace ZephyrJet.Platform.Damage;

/// <summary>A named integer of the stage ("Score", "PlayerLife", "supplycount") that tells its watchers when it changes.</summary>
public sealed class GameVariable
{
    private int value;

    internal GameVariable(string name)
    {
        Name = name;
    }

    /// <summary>Raised after <see cref="Value"/> changed; not raised when it is set to the value it has.</summary>
    public event Action<GameVariable>? Changed;

    public string Name { get; }

    public int Value
    {
        get => value;
        set
        {
            if (this.value == value)
            {
                return;
            }

            this.value = value;
            Changed?.Invoke(this);
        }
    }

    public override string ToString() => $"{Name} = {value}";
}
