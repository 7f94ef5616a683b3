/*
 * Describes a rectangle by one corner and its size; the far edges and the centre are worked out on
 * each read, so changing x or y moves the whole rectangle.
 */
using System;

namespace ZephyrJet.Platform;

/// <summary>An axis-aligned rectangle: x, y of its lower-left corner, width and height.</summary>
public struct Rect : IEquatable<Rect>
{
    public float x;
    public float y;
    public float width;
    public float height;

    public Rect(float x, float y, float width, float height)
    {
        this.x = x;
        this.y = y;
        this.width = width;
        this.height = height;
    }

    public readonly float xMax => x + width;

    public readonly float yMax => y + height;

    public readonly Vec2 center => new(x + (width / 2f), y + (height / 2f));

    /// <summary>
    /// The lower and left edges are inside, the upper and right ones outside, so a point on the
    /// border of two adjoining rectangles belongs to one.
    /// </summary>
    public readonly bool Contains(Vec2 p) => p.x >= x && p.x < x + width && p.y >= y && p.y < y + height;

    /// <summary>
    /// Strict comparisons: rectangles that merely share an edge do not overlap.
    /// </summary>
    public readonly bool Overlaps(Rect o) => o.xMax > x && o.x < xMax && o.yMax > y && o.y < yMax;

    public static bool operator ==(Rect a, Rect b) => a.x == b.x && a.y == b.y && a.width == b.width && a.height == b.height;

    public static bool operator !=(Rect a, Rect b) => !(a == b);

    public readonly bool Equals(Rect other) => this == other;

    public override readonly bool Equals(object? obj) => obj is Rect r && this == r;

    public override readonly int GetHashCode() => HashCode.Combine(x, y, width, height);
}
