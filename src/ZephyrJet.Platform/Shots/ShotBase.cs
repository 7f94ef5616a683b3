using System;
using ZephyrJet.Platform.Pools;

namespace ZephyrJet.Platform.Shots;

/// <summary>
/// The base of every shot pattern. A pattern fires when its <see cref="ShotController"/> calls
/// <see cref="Shot"/>: it takes bullets from the "smallexploder" pool, launches them with this
/// base's motion settings and schedules their release, and says when the shot is over with
/// <see cref="FinishShot"/>. Disabling the pattern's object ends its shot (the world stops the
/// pattern's sequences and <see cref="Shooting"/> is cleared), so the next shot starts cleanly.
/// </summary>
public abstract class ShotBase : Component
{
    /// <summary>The named pool every pattern takes its bullets from.</summary>
    public const string BulletPoolName = "smallexploder";

    /// <summary>The bullet to fire; a pattern without one fires nothing.</summary>
    public Blueprint? BulletPrefab;

    public int BulletNum = 10;

    /// <summary>World units per second.</summary>
    public float BulletSpeed = 2f;

    /// <summary>Change of each bullet's speed per second.</summary>
    public float AccelerationSpeed;

    /// <summary>Change of each bullet's heading in degrees per second.</summary>
    public float AccelerationTurn;

    /// <summary>Bullets stand still from <see cref="PauseTime"/> to <see cref="ResumeTime"/> seconds after launch.</summary>
    public bool UsePauseAndResume;

    public float PauseTime;

    public float ResumeTime;

    /// <summary>Bullets built into the pool on the pattern's first frame, so its shots build nothing.</summary>
    public int PrePool;

    public bool UseAutoRelease = true;

    /// <summary>Scaled seconds after which a scheduled bullet goes back to the pool.</summary>
    public float AutoReleaseTime = 10f;

    /// <summary>The object told when a shot is over, through the operation named <see cref="CallbackMethod"/>.</summary>
    public GameObject? CallbackReceiver;

    public string CallbackMethod = "";

    /// <summary>Called when a shot is over, for code that prefers a delegate to a name.</summary>
    public Action? CallbackAction;

    private readonly ReceiverCall receiverCall = new();
    private NamedPool? pool;

    /// <summary>True from the start of a shot until it finishes or the pattern is disabled.</summary>
    public bool Shooting { get; protected set; }

    /// <summary>The controller that fired this pattern last; it sets this before calling <see cref="Shot"/>.</summary>
    public ShotController? Controller { get; set; }

    /// <summary>The plane the bullets fly in: the controller's, x–z without one.</summary>
    public ShotPlane Plane => Controller?.AxisMove ?? ShotPlane.XZ;

    private NamedPool BulletPool => pool ??= World.NamedPools().Get(BulletPoolName);

    /// <summary>Starts one shot; a pattern decides in here how its bullets leave.</summary>
    public abstract void Shot();

    /// <summary>A bullet from the pool placed at the position and rotation; null without a bullet blueprint.</summary>
    protected PatternBullet? TakeBullet(Vec3 position, Quat rotation)
    {
        if (BulletPrefab == null)
        {
            return null;
        }

        GameObject go = BulletPool.Spawn(BulletPrefab, position, rotation).gameObject;
        PatternBullet bullet = go.GetComponent<PatternBullet>() ?? go.AddComponent<PatternBullet>();
        bullet.Pool = BulletPool;
        return bullet;
    }

    /// <summary>
    /// Sets a bullet flying: <paramref name="angle"/> is its heading, and with <paramref name="homing"/>
    /// and a target it turns towards the target by at most <paramref name="homingAngleSpeed"/> degrees a second.
    /// </summary>
    protected void LaunchBullet(PatternBullet bullet, float speed, float angle, bool homing = false, Transform? homingTarget = null, float homingAngleSpeed = 0f)
    {
        bool homes = homing && homingTarget != null;
        bullet.Launch(new BulletMotion
        {
            Heading = angle,
            Speed = speed,
            Acceleration = AccelerationSpeed,
            Turn = AccelerationTurn,
            HomingTarget = homes ? homingTarget : null,
            HomingRate = homes ? homingAngleSpeed : 0f,
            Plane = Plane,
            PauseAndResume = UsePauseAndResume,
            PauseTime = PauseTime,
            ResumeTime = ResumeTime,
        });
    }

    /// <summary>With auto-release on, the bullet goes back to the pool after <see cref="AutoReleaseTime"/>.</summary>
    protected void ScheduleRelease(PatternBullet bullet)
    {
        if (UseAutoRelease)
        {
            bullet.ReleaseAfter(AutoReleaseTime);
        }
    }

    /// <summary>Ends the shot: clears <see cref="Shooting"/>, then tells the callback receiver.</summary>
    protected void FinishShot()
    {
        Shooting = false;
        CallbackAction?.Invoke();
        if (GameObject.Alive(CallbackReceiver) && CallbackMethod.Length > 0)
        {
            receiverCall.Invoke(CallbackReceiver!, CallbackMethod);
        }
    }

    /// <summary>
    /// Pre-pools on the pattern's first frame rather than at its creation: building pool clones
    /// while a blueprint's construction scope is waking its components would open a nested scope.
    /// </summary>
    protected internal sealed override void Start()
    {
        if (BulletPrefab != null && PrePool > 0)
        {
            BulletPool.Prewarm(BulletPrefab, PrePool);
        }
    }

    protected internal sealed override void OnDisable()
    {
        // The world stops the sequences of a deactivated object; a component switched off alone stops here too.
        StopAllSequences();
        Shooting = false;
    }
}
