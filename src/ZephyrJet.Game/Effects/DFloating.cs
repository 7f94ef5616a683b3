using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>
/// Floats its object back and forth along <see cref="direction"/> round where it was made: up to
/// <see cref="Length"/> either way, a full swing every 2π / <see cref="speed"/> seconds.
/// </summary>
public sealed class DFloating : Component
{
    /// <summary>One full turn of the swing's angle, in radians.</summary>
    public const float FullTurn = 6.2831855f;

    public float Length = 3f;

    /// <summary>Radians per second.</summary>
    public float speed = 1f;

    public Vec3 direction = new(0f, 0f, 1f);

    public float currentAngle;

    public Vec3 startPos;

    protected override void Awake()
    {
        startPos = transform.position;
        direction = direction.normalized;
    }

    protected override void Update()
    {
        currentAngle += World.Time.deltaTime * speed;
        if (currentAngle >= FullTurn)
        {
            currentAngle -= FullTurn;
        }

        transform.position = startPos + (direction * (System.MathF.Sin(currentAngle) * Length));
    }
}
