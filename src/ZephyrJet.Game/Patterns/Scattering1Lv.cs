namespace ZephyrJet.Game;

/// <summary>Two tight interleaved columns 0.1 either side of the pattern: the wide gun's first level.</summary>
public sealed class Scattering1Lv : StraightColumnShot
{
    private const float HalfSpacing = 0.1f;

    protected override float OffsetX(int i) => i % 2 == 0 ? HalfSpacing : -HalfSpacing;
}
