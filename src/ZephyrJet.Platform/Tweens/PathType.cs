namespace ZephyrJet.Platform.Tweens;

/// <summary>The curve a path tween draws through its waypoints.</summary>
public enum PathType
{
    /// <summary>Straight segments from waypoint to waypoint.</summary>
    Linear = 0,

    /// <summary>A smooth Catmull-Rom spline through every waypoint.</summary>
    CatmullRom = 1,
}
