namespace ZephyrJet.Platform.Tweens;

/// <summary>How a path tween orients its object: free in all three dimensions.</summary>
public enum PathMode
{
    Full3D = 0,
}
