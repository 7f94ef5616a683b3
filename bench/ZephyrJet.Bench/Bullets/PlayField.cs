using System;
using ZephyrJet.Platform;

namespace ZephyrJet.Bench.Bullets;

/// <summary>
/// The scene every bullet run plays, the engine's and the baselines' alike: a 9 × 16 field
/// (x across, z up the screen, centred on the origin) seen from above, bullets flying down the
/// screen at 2–8 units/s within 45° of straight down, one in four of them the player's,
/// 150 enemies on looping paths and the player's ship sweeping along the bottom.
/// </summary>
internal static class PlayField
{
    public const float HalfWidth = 4.5f;
    public const float HalfHeight = 8f;

    /// <summary>One frame of the fixed 60 Hz loop.</summary>
    public const float FrameSeconds = 1f / 60f;

    public const float BulletRadius = 0.1f;
    public const float MinBulletSpeed = 2f;
    public const float MaxBulletSpeed = 8f;

    /// <summary>Degrees either side of straight down (heading 180).</summary>
    public const float HeadingSpread = 45f;

    /// <summary>One bullet in this many is the player's (it hurts enemies); the rest are the enemies' (they hurt the player).</summary>
    public const int PlayerBulletEvery = 4;

    public const int EnemyCount = 150;
    public const float EnemyRadius = 0.35f;
    public const float MinEnemySpeed = 1f;
    public const float MaxEnemySpeed = 3f;
    public const int EnemyWaypoints = 5;

    /// <summary>Enemies keep this far inside the edges.</summary>
    public const float EnemyMargin = 0.5f;

    public const float PlayerRadius = 0.28f;
    public const float PlayerZ = -6f;

    /// <summary>The ship sweeps between −x and +x of this, taking <see cref="PlayerSweepSeconds"/> each way.</summary>
    public const float PlayerSweepX = 3f;
    public const float PlayerSweepSeconds = 2f;

    public static int PlayerBullets(int bullets) => bullets / PlayerBulletEvery;

    public static bool Contains(float x, float z) => MathF.Abs(x) <= HalfWidth && MathF.Abs(z) <= HalfHeight;

    /// <summary>A bullet anywhere on the field (the opening volley) or on the top edge (every one after).</summary>
    public static Shot DrawShot(GameRandom random, bool onTopEdge)
    {
        float x = random.Range(-HalfWidth, HalfWidth);
        float z = onTopEdge ? HalfHeight : random.Range(-HalfHeight, HalfHeight);
        float heading = random.Range(180f - HeadingSpread, 180f + HeadingSpread);
        return new Shot(x, z, heading, random.Range(MinBulletSpeed, MaxBulletSpeed));
    }

    /// <summary>A point where an enemy may fly.</summary>
    public static Vec3 DrawEnemyPoint(GameRandom random) =>
        new(random.Range(-HalfWidth + EnemyMargin, HalfWidth - EnemyMargin), 0f, random.Range(-HalfHeight + EnemyMargin, HalfHeight - EnemyMargin));
}
