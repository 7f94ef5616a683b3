using System.Collections.Generic;

namespace ZephyrJet.Platform;

/// <summary>One full-screen copy asked of the host.</summary>
public readonly record struct BlitCall(RenderTexture? Source, RenderTexture? Destination, Material? Material);

/// <summary>A blitter that only remembers what it was asked to copy, for headless runs and tests.</summary>
public sealed class RecordingBlitter : IBlitter
{
    public List<BlitCall> Calls { get; } = new();

    public void Blit(RenderTexture? source, RenderTexture? destination, Material? material) =>
        Calls.Add(new BlitCall(source, destination, material));
}
