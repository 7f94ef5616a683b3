namespace ZephyrJet.Game;

/// <summary>What a rebindable key does in flight. Escape is not among them: it is always the back key and the pause.</summary>
public enum FlightAction
{
    Up = 0,
    Down,
    Left,
    Right,
    Slow,
    Bomb,
    Count,
}
