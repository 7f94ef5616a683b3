using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>
/// Moves the camera after the fighter each physics step, once the fighter is further than a
/// margin away, and keeps it inside <see cref="minXAndY"/> … <see cref="maxXAndY"/>. The camera
/// keeps its z; across (x) it takes the fighter's x scaled by <see cref="xSmooth"/> × dt, so it
/// drifts a little way towards the side the fighter is on; its y eases towards the fighter's.
/// </summary>
public sealed class CameraFollow : Component
{
    public const string PlayerTag = Tags.Player;

    public float xMargin = 1f;

    public float yMargin = 1f;

    public float xSmooth = 8f;

    public float ySmooth = 8f;

    public Vec2 maxXAndY;

    public Vec2 minXAndY;

    public Vec3 new_position = Vec3.zero;

    public float targetX;

    public float targetY;

    public Transform? player;

    public Transform CameraTransform = null!;

    /// <summary>The followed transform; looked up by the "Player" tag while none is set.</summary>
    public Transform? Player
    {
        get
        {
            if (player == null || player.gameObject.IsDestroyed)
            {
                player = World.FindWithTag(PlayerTag)?.transform;
            }

            return player;
        }
    }

    public bool CheckXMargin() => Player is Transform p && System.MathF.Abs(CameraTransform.position.x - p.position.x) > xMargin;

    public bool CheckYMargin() => Player is Transform p && System.MathF.Abs(CameraTransform.position.y - p.position.y) > yMargin;

    public void TrackPlayer()
    {
        Vec3 cam = CameraTransform.position;
        targetX = cam.x;
        targetY = cam.y;
        float dt = World.Time.deltaTime;
        if (CheckXMargin())
        {
            targetX = Player!.position.x * xSmooth * dt;
        }

        if (CheckYMargin())
        {
            targetY = Mathf.Lerp(cam.y, Player!.position.y, ySmooth * dt);
        }

        targetX = Mathf.Clamp(targetX, minXAndY.x, maxXAndY.x);
        targetY = Mathf.Clamp(targetY, minXAndY.y, maxXAndY.y);
        new_position = new Vec3(targetX, targetY, cam.z);
        CameraTransform.position = new_position;
    }

    protected override void Awake() => CameraTransform = transform;

    protected override void FixedUpdate() => TrackPlayer();
}
