namespace ZephyrJet.Game;

/// <summary>Two interleaved columns, <see cref="_distance"/> either side of the pattern.</summary>
public sealed class Distance2LinearShot : StraightColumnShot
{
    /// <summary>Half the spacing of the two columns.</summary>
    public float _distance = 0.1f;

    protected override float OffsetX(int i) => i % 2 == 0 ? _distance : -_distance;
}
