using System;
using Raylib_cs;

namespace ZephyrJet.Desktop.Rendering.Gpu;

/// <summary>
/// A model texture on the GPU: one frame, or a loop of frames played at a rate (water); emissive
/// ones are drawn unlit. Its frames go up one by one after it is made (<see cref="Add"/>).
/// </summary>
internal sealed class ModelTexture(string name, int frameCount, float framesPerSecond, bool emissive)
{
    private readonly Texture2D[] frames = new Texture2D[frameCount];

    public string Name => name;

    public bool Emissive => emissive;

    /// <summary>The stage that alone shows it, or 0.</summary>
    public int Stage { get; init; }

    public Texture2D[] Frames => frames;

    /// <summary>How many of the frames are on the GPU, from the first.</summary>
    public int FramesUp { get; private set; }

    /// <summary>Whether every frame is on the GPU.</summary>
    public bool Uploaded => FramesUp == frames.Length;

    /// <summary>The last frame of the renderer's at which it was asked for.</summary>
    public int LastAsked { get; set; }

    /// <summary>The next frame, on the GPU.</summary>
    public void Add(Texture2D frame) => frames[FramesUp++] = frame;

    /// <summary>Takes the frames off the GPU (they go up again when it is next asked for).</summary>
    public void Drop()
    {
        for (int i = 0; i < FramesUp; i++)
        {
            Raylib.UnloadTexture(frames[i]);
            frames[i] = default;
        }

        FramesUp = 0;
    }

    /// <summary>The frame to show at a time in seconds.</summary>
    public Texture2D At(float seconds)
    {
        if (frames.Length == 1 || framesPerSecond <= 0f)
        {
            return frames[0];
        }

        int frame = (int)(MathF.Max(seconds, 0f) * framesPerSecond) % frames.Length;
        return frames[frame];
    }
}
