namespace ZephyrJet.Game;

/// <summary>The rectangle of the play field (world x and z) that the fighter may not leave.</summary>
public sealed class Boundary
{
    public float xMin;

    public float xMax;

    /// <summary>Rescaled once when the fighter starts, by the design height over the screen height.</summary>
    public float zMin;

    public float zMax;
}
