namespace ZephyrJet.Platform.Tweens;

/// <summary>How a rotation tween gets from its start to its end angles.</summary>
public enum RotateMode
{
    /// <summary>Along the shortest arc between the two orientations; never turns more than 180°.</summary>
    Fast = 0,

    /// <summary>Each Euler angle runs from its start to its end value as written, so 0 → 720 spins twice.</summary>
    FastBeyond360 = 1,
}
