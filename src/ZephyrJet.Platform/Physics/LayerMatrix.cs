using System;

namespace ZephyrJet.Platform;

/// <summary>Which of the 32 layers may touch which; a bit per pair, kept symmetric. All pairs touch at first.</summary>
internal sealed class LayerMatrix
{
    public const int LayerCount = 32;

    private readonly uint[] masks = new uint[LayerCount];

    public LayerMatrix()
    {
        Array.Fill(masks, uint.MaxValue);
    }

    /// <summary>The layers that layer <paramref name="layer"/> touches, a bit each.</summary>
    public uint Mask(int layer) => masks[layer];

    public bool Get(int a, int b)
    {
        Check(a, nameof(a));
        Check(b, nameof(b));
        return (masks[a] & (1u << b)) != 0;
    }

    public void Set(int a, int b, bool collide)
    {
        Check(a, nameof(a));
        Check(b, nameof(b));
        if (collide)
        {
            masks[a] |= 1u << b;
            masks[b] |= 1u << a;
        }
        else
        {
            masks[a] &= ~(1u << b);
            masks[b] &= ~(1u << a);
        }
    }

    private static void Check(int layer, string name)
    {
        if ((uint)layer >= LayerCount)
        {
            throw new ArgumentOutOfRangeException(name, layer, "Layers are 0..31.");
        }
    }
}
