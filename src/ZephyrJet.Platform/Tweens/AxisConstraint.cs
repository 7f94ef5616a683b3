using System;

namespace ZephyrJet.Platform.Tweens;

/// <summary>Axes about which a path tween must not turn its object.</summary>
[Flags]
public enum AxisConstraint
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
}
