namespace ZephyrJet.Platform.Shots;

/// <summary>How a pattern bullet flies from its launch on. Speeds are world units per second, angles degrees.</summary>
public struct BulletMotion
{
    /// <summary>The heading (see <see cref="ShotMath"/>); kept in 0…360 while flying.</summary>
    public float Heading;

    public float Speed;

    /// <summary>Change of speed per second.</summary>
    public float Acceleration;

    /// <summary>Change of heading per second (counter-clockwise positive).</summary>
    public float Turn;

    /// <summary>When set, the heading turns towards this target by at most <see cref="HomingRate"/> degrees a second.</summary>
    public Transform? HomingTarget;

    public float HomingRate;

    public ShotPlane Plane;

    /// <summary>When set, the bullet stands still from <see cref="PauseTime"/> until <see cref="ResumeTime"/> seconds after its launch.</summary>
    public bool PauseAndResume;

    public float PauseTime;

    public float ResumeTime;
}
