namespace ZephyrJet.Platform;

/// <summary>The buttons of a game controller, by their place (South is A on most pads).</summary>
public enum PadButton
{
    South = 0,
    East,
    West,
    North,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    Start,
    Select,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
    Count,
}
