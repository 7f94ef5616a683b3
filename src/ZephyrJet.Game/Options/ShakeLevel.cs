namespace ZephyrJet.Game;

/// <summary>How much the camera shakes on bombs and boss phases.</summary>
public enum ShakeLevel
{
    Off = 0,
    Low = 1,
    Full = 2,
}
