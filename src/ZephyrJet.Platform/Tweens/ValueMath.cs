/*
 * Gives float, Vec3 and Color the arithmetic that ValueDriver calls through its TMath type
 * argument, with static members and so no instance. The driver subtracts the start from the end,
 * scales that change and adds it back to the start, so Add must undo Subtract and Scale by 1 must
 * keep the change.
 */
using System;

namespace ZephyrJet.Platform.Tweens;

/// <summary>The arithmetic a value tween needs of its value type.</summary>
internal interface IValueMath<T>
{
    static abstract T Add(T a, T b);

    static abstract T Subtract(T a, T b);

    /// <summary>
    /// The factor can pass 1, as ValueDriver hands in the eased value plus whole increments.
    /// </summary>
    static abstract T Scale(T a, float s);

    /// <summary>The size of a change, for speed-based timing.</summary>
    static abstract float Size(T change);
}

internal readonly struct FloatMath : IValueMath<float>
{
    public static float Add(float a, float b) => a + b;

    public static float Subtract(float a, float b) => a - b;

    public static float Scale(float a, float s) => a * s;

    public static float Size(float change) => MathF.Abs(change);
}

internal readonly struct Vec3Math : IValueMath<Vec3>
{
    public static Vec3 Add(Vec3 a, Vec3 b) => a + b;

    public static Vec3 Subtract(Vec3 a, Vec3 b) => a - b;

    public static Vec3 Scale(Vec3 a, float s) => a * s;

    public static float Size(Vec3 change) => change.magnitude;
}

internal readonly struct ColorMath : IValueMath<Color>
{
    public static Color Add(Color a, Color b) => new(a.r + b.r, a.g + b.g, a.b + b.b, a.a + b.a);

    public static Color Subtract(Color a, Color b) => new(a.r - b.r, a.g - b.g, a.b - b.b, a.a - b.a);

    public static Color Scale(Color a, float s) => new(a.r * s, a.g * s, a.b * s, a.a * s);

    /// <summary>
    /// Alpha counts like a colour channel, so a pure fade from 1 to 0 has size 1.
    /// </summary>
    public static float Size(Color change) =>
        MathF.Sqrt((change.r * change.r) + (change.g * change.g) + (change.b * change.b) + (change.a * change.a));
}
