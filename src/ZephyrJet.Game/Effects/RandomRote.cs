using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>Spins its object about its own axes at a speed drawn once: whole degrees per second from −30 to 29 on each axis.</summary>
public sealed class RandomRote : Component
{
    /// <summary>The slowest speed drawn, degrees per second.</summary>
    public const int SlowestSpin = -30;

    /// <summary>One more than the fastest speed drawn.</summary>
    public const int FastestSpinExclusive = 30;

    /// <summary>Degrees per second about x, y and z.</summary>
    public Vec3 rotationSpeed;

    protected override void Start()
    {
        // A decoration's spin changes only its looks, so it comes from the cosmetic source.
        GameRandom random = World.CosmeticRandom;
        rotationSpeed = new Vec3(Draw(random), Draw(random), Draw(random));
    }

    protected override void Update() => transform.Rotate(rotationSpeed * World.Time.deltaTime);

    private static float Draw(GameRandom random) => random.Range(SlowestSpin, FastestSpinExclusive);
}
