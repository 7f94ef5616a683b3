using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform;

/// <summary>
/// What the game asks of the host's drawing beyond render data: the order of the sorting
/// layers, full-screen copies through a material, and the camera passes that make them.
/// </summary>
public sealed class Graphics : IWorldSystem<Graphics>
{
    public const string DefaultSortingLayer = "Default";

    private readonly World world;
    private readonly List<string> layers = new() { DefaultSortingLayer };

    private Graphics(World world)
    {
        this.world = world;
    }

    /// <summary>How far camera shakes move the camera: 1 in full, 0 never (the player's comfort choice).</summary>
    public float shakeScale { get; set; } = 1f;

    /// <summary>Hit flashes and blinks drawn softly, for players sensitive to flashing light.</summary>
    public bool reducedFlashes { get; set; }

    /// <summary>Enemy bullets in the palette and shapes told apart by every common colour vision.</summary>
    public bool colourBlindBullets { get; set; }

    /// <summary>The host's copier; without one (headless) copies do nothing.</summary>
    public IBlitter? blitter { get; set; }

    /// <summary>The sorting layers from the back to the front.</summary>
    public IReadOnlyList<string> sortingLayers => layers;

    public static Graphics Create(World world) => new(world);

    /// <summary>Sets the layer order from back to front; "Default" goes first when it is not named.</summary>
    public void SetSortingLayers(params string[] backToFront)
    {
        layers.Clear();
        if (Array.IndexOf(backToFront, DefaultSortingLayer) < 0)
        {
            layers.Add(DefaultSortingLayer);
        }

        foreach (string name in backToFront)
        {
            if (!layers.Contains(name))
            {
                layers.Add(name);
            }
        }
    }

    /// <summary>Where a layer draws, back to front; an unknown name draws with "Default".</summary>
    public int SortingLayerIndex(string name)
    {
        int i = layers.IndexOf(name);
        return i >= 0 ? i : layers.IndexOf(DefaultSortingLayer);
    }

    public void Blit(RenderTexture? source, RenderTexture? destination, Material? material) =>
        blitter?.Blit(source, destination, material);

    /// <summary>
    /// Called by the host after <paramref name="camera"/> drew into <paramref name="source"/>:
    /// runs the live <see cref="IRenderImage"/> passes on the camera's object in component
    /// order. False when there is none, and the host copies the image itself.
    /// </summary>
    public bool RenderImage(Camera camera, RenderTexture? source, RenderTexture? destination)
    {
        bool any = false;
        IReadOnlyList<Component> components = camera.gameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (c is not IRenderImage pass || !c.Live || c.IsDestroyed)
            {
                continue;
            }

            any = true;
            try
            {
                pass.OnRenderImage(source, destination);
            }
            catch (Exception ex)
            {
                world.ReportException(ex, $"OnRenderImage of {c.GetType().Name} on '{c.gameObject.name}'");
            }
        }

        return any;
    }
}
