using System;
using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>
/// Makes a pick-up look alive: it bobs up and down, pulses in size and spins, all on the time
/// since the level loaded. It sets its own local pose, so it belongs on a child whose rest
/// position is its parent's origin.
/// </summary>
public sealed class PowerUpAnimation : Component
{
    public Vec3 rotationSpeedsInDegreePerSecond = new(0f, 180f, 0f);

    public float scaleMin = 1f;

    public float scaleMax = 1.33f;

    /// <summary>Seconds of one pulse; 0 keeps the size at 1.</summary>
    public float scaleCycleDuration = 1.33f;

    public float yOffsetAmplitude = 0.025f;

    /// <summary>Seconds of one bob; 0 keeps it level.</summary>
    public float yOffsetCycleDuration = 1.25f;

    protected override void Update()
    {
        float t = World.Time.timeSinceLevelLoad;
        float y = yOffsetCycleDuration == 0f ? 0f : MathF.Sin(2f * MathF.PI * t / yOffsetCycleDuration) * yOffsetAmplitude;
        float scale = scaleCycleDuration == 0f
            ? 1f
            : Mathf.Lerp(scaleMin, scaleMax, (MathF.Sin(2f * MathF.PI * t / scaleCycleDuration) + 1f) / 2f);
        transform.localPosition = new Vec3(0f, y, 0f);
        transform.localScale = new Vec3(scale, scale, scale);
        transform.localRotation = Quat.Euler(rotationSpeedsInDegreePerSecond * t);
    }
}
