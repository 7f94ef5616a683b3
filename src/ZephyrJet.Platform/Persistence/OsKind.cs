namespace ZephyrJet.Platform.Persistence;

/// <summary>The desktop families whose user-folder conventions the game follows (BSDs count as Linux).</summary>
public enum OsKind
{
    Linux,
    Windows,
    MacOS,
}
