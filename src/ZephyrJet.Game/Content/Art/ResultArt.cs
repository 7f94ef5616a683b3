namespace ZephyrJet.Game.Content.Art;

/// <summary>Sprite names of the result panels, in the interface's name space.</summary>
public static class ResultArt
{
    /// <summary>The frame behind a result panel's contents.</summary>
    public const string Panel = "result_panel";

    /// <summary>The strip behind one row of the win panel.</summary>
    public const string Row = "result_row";
}
