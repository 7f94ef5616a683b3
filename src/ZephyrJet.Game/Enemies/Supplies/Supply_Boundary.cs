namespace ZephyrJet.Game;

/// <summary>The rectangle of the play field (world x and z) between whose edges a supply item drifts.</summary>
public sealed class Supply_Boundary
{
    public float xMin;

    public float xMax;

    public float zMin;

    public float zMax;

    public Supply_Boundary()
    {
    }

    public Supply_Boundary(float xMin, float xMax, float zMin, float zMax)
    {
        this.xMin = xMin;
        this.xMax = xMax;
        this.zMin = zMin;
        this.zMax = zMax;
    }
}
