namespace ZephyrJet.Platform.Shots;

/// <summary>The plane a shot flies in: the game plays in x–z (seen from above); x–y suits a side-on camera.</summary>
public enum ShotPlane
{
    XY = 0,
    XZ = 1,
}
