using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>
/// Keeps its object on the fighter's plane (y = 0), on the main camera's line of sight through
/// its parent: where the parent is seen on the screen. The map lies well below the fighter, so
/// a ground gun's bullets leave from here and a ground part is hit here, just where the player
/// sees them, instead of straight above them.
/// </summary>
public sealed class GroundSight : Component
{
    /// <summary>The height the fighter and every bullet fly at.</summary>
    public const float FlightPlaneY = 0f;

    protected override void OnEnable() => Follow();

    protected override void Update() => Follow();

    private void Follow()
    {
        Transform? seen = transform.parent;
        Camera? camera = World.Cameras.main;
        if (seen == null || camera == null)
        {
            return;
        }

        Vec3 eye = camera.transform.position;
        Vec3 target = seen.position;
        float drop = eye.y - target.y;
        if (drop <= 0f)
        {
            return;
        }

        transform.position = eye + ((target - eye) * ((eye.y - FlightPlaneY) / drop));
    }
}
