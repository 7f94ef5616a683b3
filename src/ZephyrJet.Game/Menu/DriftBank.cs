using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>Rolls a model into the turn as its parent drifts across: the faster the slide, the steeper the bank.</summary>
public sealed class DriftBank : Component
{
    /// <summary>Degrees of roll per unit per second of sideways speed.</summary>
    public float degreesPerSpeed = 18f;

    /// <summary>The steepest roll, in degrees.</summary>
    public float maxRoll = 35f;

    private float lastX;

    protected override void Start() => lastX = Across();

    protected override void Update()
    {
        float dt = World.Time.deltaTime;
        float x = Across();
        if (dt > 0f)
        {
            float roll = Mathf.Clamp(-(x - lastX) / dt * degreesPerSpeed, -maxRoll, maxRoll);
            transform.localRotation = Quat.Euler(0f, 0f, roll);
        }

        lastX = x;
    }

    private float Across() => transform.parent?.position.x ?? 0f;
}
