namespace ZephyrJet.Game;

/// <summary>The tags by which the game finds its objects.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string PlayerParent = "PlayerParent";
    public const string UIRoot = "UIRoot";
    public const string GameController = "GameController";
    public const string ScreenEnd = "ScreenEnd";
}
