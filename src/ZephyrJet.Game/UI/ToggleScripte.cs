using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>A two-state switch that shows one of two objects; a state set before its creation step is kept.</summary>
public sealed class ToggleScripte : Component
{
    /// <summary>Shown in the ON state.</summary>
    public GameObject? ToggleOn;

    /// <summary>Shown in the OFF state.</summary>
    public GameObject? ToggleOff;

    /// <summary>The state taken at creation, unless a state was set already.</summary>
    public ToggleStates DefaultStates = ToggleStates.ON;

    public ToggleStates CurrentStates = ToggleStates.ON;

    /// <summary>A state has been set; the default no longer applies.</summary>
    public bool isinited;

    public void ClickToggleButton() =>
        ClickToggleButtonStates(CurrentStates == ToggleStates.OFF ? ToggleStates.ON : ToggleStates.OFF);

    public void ClickToggleButtonStates(ToggleStates states)
    {
        isinited = true;
        bool on = states == ToggleStates.ON;
        ToggleOn?.SetActive(on);
        ToggleOff?.SetActive(!on);
        CurrentStates = states;
    }

    protected override void Awake()
    {
        if (!isinited)
        {
            ClickToggleButtonStates(DefaultStates);
        }
    }
}
