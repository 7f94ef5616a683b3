using System;

namespace ZephyrJet.Platform.Tweens;

/// <summary>Tweens of any value reached through a getter and a setter (interface alpha, material colour).</summary>
public sealed partial class Tweens
{
    /// <summary>
    /// Tweens a float from what <paramref name="getter"/> reads when the tween begins to
    /// <paramref name="end"/>. Give it a target (<see cref="Tween.SetTarget"/>) so it can be
    /// controlled by target and dies with its object.
    /// </summary>
    public Tween To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Start(Floats.Get().Setup(getter, setter, end), duration, null);

    public Tween To(Func<Vec3> getter, Action<Vec3> setter, Vec3 end, float duration) =>
        Start(Vectors.Get().Setup(getter, setter, end), duration, null);

    public Tween To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Start(Colors.Get().Setup(getter, setter, end), duration, null);
}
