using System.Collections;
using System.Collections.Generic;

namespace ZephyrJet.Platform;

/// <summary>
/// Shakes the camera it sits on (bombs, boss phases). Shakes stack: each fades in, then out,
/// and their offsets add up. Every frame, after the late updates of the components enabled
/// before it, it moves the camera from its rest pose by the sum — along the camera's own axes
/// by <see cref="positionInfluence"/> and turned by <see cref="rotationInfluence"/> degrees —
/// and after the frame is drawn it puts the camera back, so game code only ever sees and moves
/// the rest pose. Shakes run in real time: they fade at the same pace in slow motion and while
/// paused. The noise comes from the cosmetic random source.
/// </summary>
public sealed class CameraShaker : Component
{
    private readonly List<CameraShake> shakes = new();
    private Sequence? restorer;
    private bool posed;
    private Vec3 restPosition;
    private Quat restRotation;
    private Vec3 shakenPosition;
    private Quat shakenRotation;

    /// <summary>The configured shake of <see cref="ShakeOnce()"/>: strength before the influences.</summary>
    public float magnitude = 2.5f;

    /// <summary>How fast the shake wanders; higher is more violent.</summary>
    public float roughness = 12f;

    /// <summary>Seconds to reach full strength.</summary>
    public float fadeIn = 0.05f;

    /// <summary>Seconds from full strength to rest.</summary>
    public float fadeOut = 0.8f;

    /// <summary>World units per unit of shake along the camera's right, up and forward.</summary>
    public Vec3 positionInfluence = new(0.15f, 0.15f, 0.15f);

    /// <summary>Degrees per unit of shake about the camera's x, y and z.</summary>
    public Vec3 rotationInfluence = new(1f, 1f, 1f);

    /// <summary>Shakes still running.</summary>
    public int shakeCount => shakes.Count;

    /// <summary>This frame's move from the rest pose along the camera's own axes.</summary>
    public Vec3 positionOffset { get; private set; }

    /// <summary>This frame's turn from the rest pose, Euler degrees.</summary>
    public Vec3 rotationOffset { get; private set; }

    /// <summary>Starts a shake with the configured settings.</summary>
    public void ShakeOnce() => ShakeOnce(magnitude, roughness, fadeIn, fadeOut);

    public void ShakeOnce(float shakeMagnitude, float shakeRoughness, float fadeInSeconds, float fadeOutSeconds) =>
        shakes.Add(new CameraShake(World.CosmeticRandom, shakeMagnitude, shakeRoughness, fadeInSeconds, fadeOutSeconds));

    protected internal override void OnEnable() => restorer = StartSequence(RestoreAfterEachFrame());

    protected internal override void OnDisable()
    {
        StopSequence(restorer);
        restorer = null;
        Restore();
        shakes.Clear();
        positionOffset = Vec3.zero;
        rotationOffset = Vec3.zero;
    }

    protected internal override void LateUpdate()
    {
        float scale = World.Graphics().shakeScale;
        if (scale <= 0f)
        {
            // Shaking is off: the camera never moves.
            shakes.Clear();
        }

        if (shakes.Count == 0)
        {
            positionOffset = Vec3.zero;
            rotationOffset = Vec3.zero;
            return;
        }

        Vec3 sum = Vec3.zero;
        float dt = World.Time.unscaledDeltaTime;
        for (int i = shakes.Count - 1; i >= 0; i--)
        {
            CameraShake s = shakes[i];
            sum += s.Advance(dt);
            if (s.Finished)
            {
                shakes.RemoveAt(i);
            }
            else
            {
                shakes[i] = s;
            }
        }

        sum *= scale;
        positionOffset = Vec3.Scale(sum, positionInfluence);
        rotationOffset = Vec3.Scale(sum, rotationInfluence);
        Transform t = transform;
        restPosition = t.localPosition;
        restRotation = t.localRotation;
        t.localPosition = restPosition + (restRotation * positionOffset);
        t.localRotation = restRotation * Quat.Euler(rotationOffset);
        shakenPosition = t.localPosition;
        shakenRotation = t.localRotation;
        posed = true;
    }

    private IEnumerator RestoreAfterEachFrame()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            Restore();
        }
    }

    /// <summary>Back to the rest pose, unless something placed the camera after the shake did.</summary>
    private void Restore()
    {
        if (!posed)
        {
            return;
        }

        posed = false;
        Transform t = transform;
        if (t.localPosition == shakenPosition)
        {
            t.localPosition = restPosition;
        }

        Quat now = t.localRotation;
        if (now.x == shakenRotation.x && now.y == shakenRotation.y && now.z == shakenRotation.z && now.w == shakenRotation.w)
        {
            t.localRotation = restRotation;
        }
    }
}
