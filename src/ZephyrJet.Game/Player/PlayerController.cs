using ZephyrJet.Platform;
using ZephyrJet.Platform.Tweens;

namespace ZephyrJet.Game;

/// <summary>
/// The fighter's root: follows the finger (or the held mouse button, or the flight keys and a
/// game controller, which drive a finger of their own) across the play field,
/// banks the model while it slides sideways, keeps the fighter inside <see cref="boundary"/>,
/// drops the game into slow motion while nothing touches the screen, and starts the guns two
/// seconds after the stage begins.
/// </summary>
public sealed class PlayerController : Component
{
    /// <summary>The game's normal time scale and its slow motion while the finger is off the screen.</summary>
    public const float FullSpeed = 1f;

    public const float SlowMotion = 0.2f;

    /// <summary>Bank aimed at while the finger is more than half a unit to one side, in degrees.</summary>
    public const float BankAngle = 80f;

    public Boundary boundary = new();

    /// <summary>Fraction of the remaining distance covered per second; also the speed of the closing fly-out.</summary>
    public float speed;

    /// <summary>Rate at which the bank angle follows its aim, per second.</summary>
    public float tilt;

    /// <summary>The exhaust flames; <see cref="flamesChange"/> uses indices 1 to 8.</summary>
    public ParticleSystem[] flames = System.Array.Empty<ParticleSystem>();

    public Vec3 target;

    /// <summary>The visible model, banked while sliding and levelled on release.</summary>
    public Transform? playerPlane;

    public bool isFirstPress = true;

    public Vec3 firstPressPosition = Vec3.zero;

    /// <summary>The in-game interface, whose overlay dims the slow motion.</summary>
    public GameUIController? gum;

    public Vec3 finallyPosition = Vec3.zero;

    public Rigidbody? playerRigibody;

    public Transform myTransform = null!;

    public PlayerBulletController? pbc;

    /// <summary>The design screen height that <see cref="Boundary.zMin"/> was authored for.</summary>
    public float defaultHeight = 800f;

    /// <summary>True: the fighter flies to the point under the finger; false: it keeps its grab offset.</summary>
    public bool isRelatively;

    public Vec3 touchPos;

    public Vec3 wordScreenpoint;

    public Touch myTouch;

    public Vec3 offset;

    public Vec3 offsetmovement = Vec3.zero;

    public Vec3 offsetAngle = Vec3.zero;

    public float angle;

    /// <summary>Units per second with a flight key held or the stick pushed all the way, whatever the diagonal.</summary>
    public float keySpeed = DefaultKeySpeed;

    /// <summary>The keyboard's and the game controller's finger.</summary>
    public readonly FlightKeys keys = new();

    /// <summary>Crosses the play field in about a second.</summary>
    public const float DefaultKeySpeed = 8f;

    private const string InitPlayerStatusCall = nameof(InitPlayerStatus);

    /// <summary>The game starts its guns and play this long after the fighter's first frame.</summary>
    private const float StartDelay = 2f;

    private const float LevelOutSeconds = 0.5f;

    private const float BankDeadZone = 0.5f;

    /// <summary>This fighter's subscription to the settings' control-change event.</summary>
    private ChangeCtrlType? ctrlChanged;

    private static GameDataManager Data => GameDataManager.Instance!;

    /// <summary>Starts the stage: play becomes active and the guns fire.</summary>
    public void InitPlayerStatus()
    {
        Data.setGameState(GameState.Active);
        pbc?.startShoot();
    }

    /// <summary>Takes the stored control mode (and the keys' slow-motion choice) again; the settings raise this after a change.</summary>
    public void setCtrlType()
    {
        isRelatively = Data.getCtrlType();
        keys.slowWhenIdle = Data.getSlowWhenIdle();
    }

    /// <summary>One movement step towards a screen point, and the bank that goes with it.</summary>
    public void ControllerMove(Vec3 touchPos)
    {
        Camera? cam = World.Cameras.main;
        if (cam == null)
        {
            return;
        }

        Vec3 body = myTransform.position;
        target = cam.ScreenToWorldPoint(touchPos);
        target.y = body.y;
        if (isFirstPress && !isRelatively)
        {
            firstPressPosition = target - body;
            isFirstPress = false;
        }

        offset = target - body - firstPressPosition;
        Steer();
    }

    /// <summary>
    /// One movement step of the keys' finger: it is held <see cref="keySpeed"/> / <see cref="speed"/>
    /// ahead of the fighter, so the finger's own law flies the fighter at <see cref="keySpeed"/> and banks it.
    /// </summary>
    public void KeyMove(Vec2 direction)
    {
        float reach = speed > 0f ? keySpeed / speed : 0f;
        offset = new Vec3(direction.x * reach, 0f, direction.y * reach);
        Steer();
    }

    /// <summary>Moves by <see cref="speed"/> × Δt of <see cref="offset"/> and banks the model towards its side.</summary>
    private void Steer()
    {
        float dt = World.Time.deltaTime;
        offsetmovement = new Vec3(offset.x * speed * dt, 0f, offset.z * speed * dt);
        myTransform.position += offsetmovement;

        angle = offset.x < -BankDeadZone ? BankAngle : offset.x > BankDeadZone ? -BankAngle : 0f;
        if (playerPlane != null)
        {
            offsetAngle = new Vec3(0f, 0f, Mathf.LerpAngle(playerPlane.eulerAngles.z, angle, tilt * dt));
            playerPlane.eulerAngles = offsetAngle;
        }
    }

    /// <summary>Sets the flame lengths from a velocity: 1–2 push forward, 3–5 and 6–8 the two sides.</summary>
    public void flamesChange(Vec3 _velocity)
    {
        float vx = _velocity.x;
        float vz = _velocity.z;
        float rear = System.MathF.Min(vz, 1.2f);
        float sideA;
        float sideB;
        if (vz > 2.5f)
        {
            sideA = 1.8f;
            sideB = 1.8f;
        }
        else if (vx > 0f)
        {
            sideA = System.MathF.Min(vx, 1.8f);
            sideB = 0f;
        }
        else if (vx < 0f)
        {
            sideA = 0f;
            sideB = System.MathF.Min(-vx, 1.8f);
        }
        else
        {
            sideA = 0f;
            sideB = 0f;
        }

        for (int i = 1; i <= 8 && i < flames.Length; i++)
        {
            if (flames[i] != null)
            {
                flames[i].startSizeMultiplierZ = i <= 2 ? rear : i <= 5 ? sideA : sideB;
            }
        }
    }

    protected override void Awake()
    {
        playerRigibody = GetComponent<Rigidbody>();
        pbc = GetComponentInChildren<PlayerBulletController>(includeInactive: true);
        myTransform = transform;
    }

    protected override void Start()
    {
        Data.setPlayerInstance(gameObject);
        gum = World.FindWithTag(Tags.UIRoot)?.GetComponent<GameUIController>();
        if (World.Scenes.ActiveScene.name != StageNames.Level(9))
        {
            Invoke(InitPlayerStatusCall, StartDelay);
        }

        boundary.zMin = defaultHeight / World.Screen.height * boundary.zMin;
        setCtrlType();
        ctrlChanged = setCtrlType;
        SettingController.changeCtrl += ctrlChanged;
    }

    protected override void OnDestroy()
    {
        if (ctrlChanged != null)
        {
            SettingController.changeCtrl -= ctrlChanged;
        }
    }

    protected override void Update()
    {
        if (Data.getGameState() != GameState.Active)
        {
            if (playerRigibody != null)
            {
                playerRigibody.velocity = Vec3.zero;
            }

            if (playerPlane != null)
            {
                playerPlane.rotation = Quat.identity;
            }

            return;
        }

        FollowPointer();
        Vec3 body = myTransform.position;
        finallyPosition = new Vec3(Mathf.Clamp(body.x, boundary.xMin, boundary.xMax), 0f, Mathf.Clamp(body.z, boundary.zMin, boundary.zMax));
        myTransform.position = finallyPosition;
    }

    private void FollowPointer()
    {
        Camera? cam = World.Cameras.main;
        if (cam == null)
        {
            return;
        }

        touchPos = Vec3.zero;
        wordScreenpoint = cam.WorldToScreenPoint(myTransform.position);
        InputState input = World.Input;
        if (FlyByKeys(input))
        {
            return;
        }

        if (input.mousePresent && input.GetMouseButton(0))
        {
            LeaveSlowMotion();
            touchPos = new Vec3(input.mousePosition.x, input.mousePosition.y, wordScreenpoint.z);
            ControllerMove(touchPos);
        }
        else if (input.touchCount > 0)
        {
            myTouch = input.GetTouch(0);
            LeaveSlowMotion();
            touchPos = new Vec3(myTouch.position.x, myTouch.position.y, wordScreenpoint.z);
            ControllerMove(touchPos);
        }

        bool released = (input.mousePresent && input.GetMouseButtonUp(0)) || (input.touchCount > 0 && input.GetTouch(0).phase == TouchPhase.Ended);
        if (released)
        {
            Release();
        }
    }

    /// <summary>The keys' or the controller's step while they lead; false while the pointer does.</summary>
    private bool FlyByKeys(InputState input)
    {
        keys.Read(input, World.GetSystem<KeyBindings>());
        if (keys.tookLead)
        {
            // The pointer's grab ends here; its next press takes a new one.
            firstPressPosition = Vec3.zero;
            isFirstPress = true;
        }

        if (!keys.leading)
        {
            return false;
        }

        if (keys.held)
        {
            LeaveSlowMotion();
            KeyMove(keys.direction);
        }
        else if (keys.released)
        {
            Release();
        }

        return true;
    }

    private void LeaveSlowMotion()
    {
        if (World.Time.timeScale == SlowMotion)
        {
            gum?.CullingBGfadein();
            World.Time.timeScale = FullSpeed;
        }
    }

    private void Release()
    {
        if (World.Time.timeScale == FullSpeed)
        {
            gum?.CullingBGfadeOut();
            World.Time.timeScale = SlowMotion;
        }

        firstPressPosition = Vec3.zero;
        playerPlane?.DoRotate(Vec3.zero, LevelOutSeconds, RotateMode.Fast);
        isFirstPress = true;
    }
}
