using System;

namespace ZephyrJet.Platform;

/// <summary>
/// Render data of an object: what the desktop renderer draws and how visibility is judged.
/// Components never draw; they change this state and the renderer reads it each frame.
/// </summary>
/// <remarks>
/// Materials, per object or shared: <see cref="sharedMaterials"/> holds the materials as they
/// were assigned, and objects built from one blueprint may well hold the same ones. Reading
/// <see cref="material"/> or <see cref="materials"/> first gives this renderer its own copy of
/// each material it did not copy before (once; later reads return the same copy), so changing
/// it (a blink swapping the first material's main texture, a scrolling offset, a broken skin)
/// changes this object only. To change every object that shares a material on purpose, use
/// <see cref="sharedMaterial"/> / <see cref="sharedMaterials"/>, or hold the material itself.
/// A disabled renderer is not drawn, is never visible and sends no visibility callbacks.
/// </remarks>
public abstract class Renderer : Component, ISlotted
{
    private Material[] materials_ = Array.Empty<Material>();

    /// <summary>Layers draw in the order the game sets with <see cref="Graphics.SetSortingLayers"/>.</summary>
    public string sortingLayerName { get; set; } = Graphics.DefaultSortingLayer;

    /// <summary>Draw order inside the sorting layer, lower first.</summary>
    public int sortingOrder { get; set; }

    /// <summary>Whether some enabled camera saw this renderer at the last visibility step.</summary>
    public bool isVisible { get; internal set; }

    /// <summary>The world-space box that encloses what this renderer draws.</summary>
    public abstract Bounds bounds { get; }

    /// <summary>
    /// The materials as assigned, possibly shared with other renderers. Assigning copies the
    /// array (not the materials); reading returns this renderer's array itself.
    /// </summary>
    public Material[] sharedMaterials
    {
        get => materials_;
        set => materials_ = value == null || value.Length == 0 ? Array.Empty<Material>() : (Material[])value.Clone();
    }

    /// <summary>The first material as assigned (possibly shared), or null without materials.</summary>
    public Material? sharedMaterial
    {
        get => materials_.Length > 0 ? materials_[0] : null;
        set
        {
            if (value == null)
            {
                materials_ = Array.Empty<Material>();
            }
            else if (materials_.Length == 0)
            {
                materials_ = new[] { value };
            }
            else
            {
                materials_[0] = value;
            }
        }
    }

    /// <summary>This renderer's own copy of its first material, or null without materials.</summary>
    public Material? material => materials_.Length > 0 ? Own(0) : null;

    /// <summary>This renderer's own copies of all its materials (the renderer's array itself).</summary>
    public Material[] materials
    {
        get
        {
            for (int i = 0; i < materials_.Length; i++)
            {
                Own(i);
            }

            return materials_;
        }
    }

    int ISlotted.Slot { get; set; } = -1;

    /// <summary>True while some component of this object answers <see cref="IWillRenderObject"/>.</summary>
    internal bool HasWillRenderListener { get; set; }

    protected internal sealed override void OnEnable()
    {
        isVisible = false;
        World.Visibility().Register(this);
    }

    protected internal sealed override void OnDisable()
    {
        World.Visibility().Unregister(this);
        isVisible = false;
    }

    private Material Own(int index)
    {
        Material m = materials_[index];
        if (m.Owner != this)
        {
            m = m.Clone();
            m.Owner = this;
            materials_[index] = m;
        }

        return m;
    }
}
