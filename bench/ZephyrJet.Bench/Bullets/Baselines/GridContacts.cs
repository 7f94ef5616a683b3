using System;

namespace ZephyrJet.Bench.Bullets.Baselines;

/// <summary>
/// The floor: each step the enemies are binned by a counting sort into a uniform grid over the
/// field, every cell their reach (own radius plus a bullet's) covers; each player bullet then
/// tests only the enemies of the one cell it stands in, each enemy bullet only the ship.
/// </summary>
internal sealed class GridContacts : IContactTest
{
    private const float CellSize = 2f;
    private const float EnemyReach = PlayField.EnemyRadius + PlayField.BulletRadius;
    private const float ShipReach = PlayField.PlayerRadius + PlayField.BulletRadius;

    private static readonly int Columns = (int)MathF.Ceiling(2f * PlayField.HalfWidth / CellSize);
    private static readonly int Rows = (int)MathF.Ceiling(2f * PlayField.HalfHeight / CellSize);

    private readonly int[] cellStart = new int[(Columns * Rows) + 1];
    private readonly int[] cellFill = new int[Columns * Rows];

    // A reach smaller than a cell covers at most 2 × 2 cells.
    private readonly int[] members = new int[PlayField.EnemyCount * 4];

    public void Test(SoaPlay play)
    {
        Bin(play.EnemyX, play.EnemyZ);
        float[] x = play.X;
        float[] z = play.Z;
        float[] ex = play.EnemyX;
        float[] ez = play.EnemyZ;
        for (int i = 0; i < play.PlayerBullets; i++)
        {
            int cell = Cell(Column(x[i]), Row(z[i]));
            for (int k = cellStart[cell]; k < cellStart[cell + 1]; k++)
            {
                int e = members[k];
                float dx = x[i] - ex[e];
                float dz = z[i] - ez[e];
                if ((dx * dx) + (dz * dz) <= EnemyReach * EnemyReach)
                {
                    play.Spend(i);
                    break;
                }
            }
        }

        float sx = play.ShipX;
        float sz = play.ShipZ;
        for (int i = play.PlayerBullets; i < play.Count; i++)
        {
            float dx = x[i] - sx;
            float dz = z[i] - sz;
            if ((dx * dx) + (dz * dz) <= ShipReach * ShipReach)
            {
                play.Spend(i);
            }
        }
    }

    private static int Column(float x) => Math.Clamp((int)((x + PlayField.HalfWidth) / CellSize), 0, Columns - 1);

    private static int Row(float z) => Math.Clamp((int)((z + PlayField.HalfHeight) / CellSize), 0, Rows - 1);

    private static int Cell(int column, int row) => (row * Columns) + column;

    private void Bin(float[] ex, float[] ez)
    {
        Array.Clear(cellStart);
        for (int e = 0; e < ex.Length; e++)
        {
            Reach r = Cover(ex[e], ez[e]);
            for (int row = r.Row0; row <= r.Row1; row++)
            {
                for (int column = r.Column0; column <= r.Column1; column++)
                {
                    cellStart[Cell(column, row) + 1]++;
                }
            }
        }

        for (int cell = 0; cell < cellFill.Length; cell++)
        {
            cellStart[cell + 1] += cellStart[cell];
            cellFill[cell] = cellStart[cell];
        }

        for (int e = 0; e < ex.Length; e++)
        {
            Reach r = Cover(ex[e], ez[e]);
            for (int row = r.Row0; row <= r.Row1; row++)
            {
                for (int column = r.Column0; column <= r.Column1; column++)
                {
                    members[cellFill[Cell(column, row)]++] = e;
                }
            }
        }
    }

    private static Reach Cover(float x, float z) =>
        new(Column(x - EnemyReach), Column(x + EnemyReach), Row(z - EnemyReach), Row(z + EnemyReach));

    /// <summary>The cells an enemy's reach covers, corners included.</summary>
    private readonly record struct Reach(int Column0, int Column1, int Row0, int Row1);
}
