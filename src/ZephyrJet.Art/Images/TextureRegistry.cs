using System;
using System.Collections.Generic;

namespace ZephyrJet.Art.Images;

/// <summary>The textures being gathered into the texture library, each name once.</summary>
internal sealed class TextureRegistry
{
    /// <summary>The side of a model's skin, in pixels.</summary>
    public const int Skin = 128;

    /// <summary>The side of a large skin or a ground texture, in pixels.</summary>
    public const int Large = 256;

    private const int WaterFrames = 16;

    private int stage;

    public Dictionary<string, TextureRecipe> Recipes { get; } = new(StringComparer.Ordinal);

    /// <summary>Adds a stage's own textures, marked as shown by that stage alone.</summary>
    public void OfStage(int stageNumber, Action<TextureRegistry> add)
    {
        stage = stageNumber;
        add(this);
        stage = 0;
    }

    /// <summary>A still picture; an emissive one glows unlit.</summary>
    public void Still(string name, Func<Pixmap> paint, bool emissive = false) =>
        Recipes.Add(name, new TextureRecipe(name, _ => paint()) { Emissive = emissive, Stage = stage });

    /// <summary>Moving water: a loop of frames painted at phases 0 to 1, played at <paramref name="fps"/>.</summary>
    public void Water(string name, Func<float, Pixmap> paint, float fps) =>
        Recipes.Add(name, new TextureRecipe(name, paint) { Frames = WaterFrames, FramesPerSecond = fps, Stage = stage });
}
