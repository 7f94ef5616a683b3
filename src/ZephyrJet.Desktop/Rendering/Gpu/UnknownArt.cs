using System;
using System.Collections.Generic;
using ZephyrJet.Platform;

namespace ZephyrJet.Desktop.Rendering.Gpu;

/// <summary>Names the art does not know: each is reported once (a warning in the world's log) and then drawn as a placeholder.</summary>
internal sealed class UnknownArt
{
    private readonly HashSet<(string Kind, string Name)> reported = new();

    /// <summary>Where the warnings go; the renderer points it at the world it draws.</summary>
    public Log? Log { get; set; }

    public void Report(string kind, string? name)
    {
        if (reported.Add((kind, name ?? string.Empty)))
        {
            Log?.Warning($"Renderer: no generated art for the {kind} \"{name}\"; drawing a magenta placeholder.");
        }
    }
}
