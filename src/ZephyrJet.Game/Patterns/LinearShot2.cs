namespace ZephyrJet.Game;

/// <summary>Two interleaved columns, <see cref="wayDistance"/> either side of the pattern.</summary>
public sealed class LinearShot2 : StraightColumnShot
{
    /// <summary>Half the spacing of the two columns.</summary>
    public float wayDistance = 0.2f;

    protected override float OffsetX(int i) => i % 2 == 0 ? wayDistance : -wayDistance;
}
