namespace ZephyrJet.Art.Audio.Synthesis;

/// <summary>
/// The mix's loudness table, in dB below full scale: each effect's loudest 50 ms (RMS) and the
/// music's average. The music sits lowest; frequent sounds (shots, hits, ticks) just above it, so
/// they are heard without tiring; the big events (explosions, the bomb) on top, but within a
/// dozen dB of the rest so none of them jumps out of the speakers.
/// </summary>
internal static class Loudness
{
    /// <summary>No sample of an effect goes above this (−1 dBFS), leaving room for the mixer.</summary>
    public const float Ceiling = 0.89f;

    public const float Music = -20f;

    public const float Shot = -19f;
    public const float Hit = -18f;
    public const float MineTick = -17f;
    public const float ScoreTick = -17f;
    public const float Button = -15f;
    public const float Laser = -15f;
    public const float Pickup = -14f;
    public const float FlyOff = -14f;
    public const float Explosion = -12f;
    public const float BigExplosion = -10f;
    public const float Bomb = -9f;

    /// <summary>The length of the loudest stretch an effect is measured over, in seconds.</summary>
    public const float WindowSeconds = 0.05f;
}
