namespace ZephyrJet.Platform.Persistence;

/// <summary>What a path names, with symbolic links followed.</summary>
public enum FileKind
{
    /// <summary>Nothing at all is there (not even a link).</summary>
    Missing,

    /// <summary>A plain file that can be opened and read to its end.</summary>
    Regular,

    /// <summary>A folder, a pipe, a device, a socket, or a link that leads nowhere: never opened as a file.</summary>
    Other,
}
