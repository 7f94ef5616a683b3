using System;
using Raylib_cs;

namespace ZephyrJet.Desktop.Rendering.Gpu;

/// <summary>A model texture on the GPU: one frame, or a loop of frames played at a rate (water); emissive ones are drawn unlit.</summary>
internal sealed class ModelTexture(Texture2D[] frames, float framesPerSecond, bool emissive)
{
    public bool Emissive => emissive;

    public Texture2D[] Frames => frames;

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
