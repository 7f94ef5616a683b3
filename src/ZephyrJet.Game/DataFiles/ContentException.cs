using System;

namespace ZephyrJet.Game.DataFiles;

/// <summary>A data file that does not hold what the game needs: which file, where in it, and why.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, string place, string reason)
        : base($"{file}: {place}: {reason}")
    {
        File = file;
        Place = place;
        Reason = reason;
    }

    public string File { get; }

    public string Place { get; }

    public string Reason { get; }
}
