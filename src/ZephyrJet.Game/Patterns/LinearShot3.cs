namespace ZephyrJet.Game;

/// <summary>
/// Three columns: with three bullets a volley, each volley leaves right (+0.3), left (−0.3),
/// centre. Bullet 1, and every bullet <see cref="ColumnShot._WayNum"/> after the last left one,
/// goes left; other multiples of 3 go right; the rest leave from the centre.
/// </summary>
public sealed class LinearShot3 : StraightColumnShot
{
    private const float Side = 0.3f;

    /// <summary>The index of the last bullet that went left in this shot.</summary>
    private int m;

    public LinearShot3()
    {
        _WayNum = 3;
    }

    protected override void BeginShot() => m = 0;

    protected override float OffsetX(int i)
    {
        if (i == 1 || i == m + _WayNum)
        {
            m = i;
            return -Side;
        }

        return i % 3 == 0 ? Side : 0f;
    }
}
