namespace ZephyrJet.Platform.Services;

/// <summary>What became of a link the game asked the system to open.</summary>
public enum LinkOutcome
{
    /// <summary>Handed to the system's opener (the browser, the mail program).</summary>
    Opened = 0,

    /// <summary>Nothing could open it, so it was copied to the clipboard for the player to paste.</summary>
    Copied = 1,

    /// <summary>Not opened and not copied (a refused package id, no clipboard).</summary>
    Refused = 2,
}

/// <summary>What a link was for: a store page or a shared text.</summary>
public enum LinkKind
{
    StorePage = 0,
    Share = 1,
}
