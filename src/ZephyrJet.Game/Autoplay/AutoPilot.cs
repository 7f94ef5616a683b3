using ZephyrJet.Platform;
using ZephyrJet.Platform.Damage;

namespace ZephyrJet.Game.Autoplay;

/// <summary>
/// The autoplay bot: an input source that plays like a competent player with one finger (the
/// held left mouse button). Each frame it looks at the field, lets <see cref="DodgePlanner"/>
/// pick where the fighter should be and moves the pointer so that the fighter flies there; it
/// bombs (Space, the bomb button's key) when cornered, lifts the finger now and then while it is
/// calm, takes the continue offer through its button once a stage, and leaves the win and lose
/// panels alone.
/// <para>
/// Both control modes work without touching the settings: the pointer goes where the fighter's
/// own controller will turn it into the goal — onto the goal itself in direct mode, the goal plus
/// the controller's grab offset in relative drag. The finger goes down where the fighter is (or
/// the nearest point clear of the interface's buttons), so the grab offset stays small; should
/// the pointer still be pushed off the screen, the finger is put down afresh at a calm moment.
/// </para>
/// </summary>
public sealed class AutoPilot : IInputSource
{
    /// <summary>Below this danger where it stands the fighter is calm enough for a lift or a new grip.</summary>
    public const float CalmDanger = 0.05f;

    /// <summary>Scaled seconds before another bomb may follow one.</summary>
    public const float BombCooldown = 1f;

    /// <summary>Mixed into the run's seed for the pilot's own dice, so they never draw on the game's.</summary>
    private const ulong HandSeed = 0xA5E7_1B0C_7D2F_9E31UL;

    private readonly World world;

    // The pilot is a player at the controls: its whims come from dice of its own. Drawing on the
    // game's randomness would make a run depend on who played it, not only on what they pressed,
    // and its replay (the same input without the pilot) would part from it.
    private readonly GameRandom dice;
    private readonly FieldScan scan = new();
    private readonly FieldPicture picture = new();
    private readonly DodgePlanner planner;
    private readonly PilotHand hand;
    private readonly FingerLifts lifts = new();
    private readonly StageHud hud = new();
    private GameObject? fighter;
    private PlayerController? controller;
    private Damageable? killable;
    private bool held;
    private Vec2 pointer;
    private Vec2 pressPoint;
    private bool bombNow;
    private float bombWait;
    private bool offerTaken;
    private OfferClick offerClick;
    private float lastDelta;
    private int lastLookFrame = -1;

    /// <param name="profile">How well it plays; the expert when null.</param>
    public AutoPilot(World world, PilotProfile? profile = null)
    {
        this.world = world;
        dice = new GameRandom(world.Options.Seed ^ HandSeed);
        Profile = profile ?? PilotProfile.Expert;
        planner = new DodgePlanner(Profile.LookAhead);
        hand = new PilotHand(Profile);
    }

    public PilotProfile Profile { get; }

    private enum OfferClick
    {
        LiftFinger,
        Press,
        Release,
    }

    /// <summary>What the pilot made of the field in its last look at it.</summary>
    public PilotChoice LastChoice { get; private set; }

    public void Poll(InputFrame frame)
    {
        bombNow = false;
        Decide();
        frame.mousePresent = true;
        frame.mousePosition = pointer;
        frame.mouseButtons[0] = held;
        if (bombNow)
        {
            frame.keysPressed[(int)Key.Space] = true;
        }
    }

    private void Decide()
    {
        if (hud.Refresh(world))
        {
            offerTaken = false;
            offerClick = OfferClick.LiftFinger;
        }

        if (hud.OfferShown && !offerTaken)
        {
            TakeOffer();
            return;
        }

        GameDataManager? data = GameDataManager.InstanceIn(world);
        if (data == null || world.Time.timeScale == 0f || data.getGameState() == GameState.Finally)
        {
            // Paused, a panel or a video up, or the stage over: hands off.
            held = false;
            return;
        }

        if (!FindFighter(data.getPlayerInstance()) || world.Cameras.main is not Camera camera)
        {
            // Between a death and the respawn the finger stays where it was, and what was seen is forgotten.
            hand.Forget();
            return;
        }

        if (data.getGameState() != GameState.Active)
        {
            // The stage is about to begin: the finger goes down on the fighter and waits.
            if (!held)
            {
                Press(camera);
            }

            return;
        }

        // Speeds are measured between looks in consecutive frames only.
        int frame = world.Time.frameCount;
        float delta = world.Time.deltaTime;
        scan.Read(world, controller!, frame == lastLookFrame + 1 ? lastDelta : 0f, picture);
        lastDelta = delta;
        lastLookFrame = frame;
        PilotChoice choice = hand.Act(planner.Plan(picture), world.Time.unscaledTime, dice);
        LastChoice = choice;
        bombWait -= delta;
        if (choice.Cornered && CanBomb())
        {
            bombNow = true;
            bombWait = BombCooldown;
        }

        MoveFinger(choice, camera);
    }

    private bool FindFighter(GameObject? current)
    {
        if (!GameObject.Alive(current) || !current!.activeInHierarchy)
        {
            return false;
        }

        if (current != fighter)
        {
            fighter = current;
            controller = current.GetComponent<PlayerController>();
            killable = current.GetComponentInChildren<Damageable>();
        }

        return controller != null;
    }

    private bool CanBomb() =>
        bombWait <= 0f && killable != null && !killable.IsInvincible && hud.Interface?.gameController is { boomList.Count: > 0 };

    private void MoveFinger(PilotChoice choice, Camera camera)
    {
        bool calm = choice.StayDanger <= CalmDanger;
        bool lift = lifts.Step(calm, dice, world.Time.unscaledDeltaTime);
        if (!held)
        {
            if (!lift)
            {
                Press(camera);
            }

            return;
        }

        Vec2 wanted = PointerFor(choice.Goal, camera);
        if (lift || (calm && OffScreen(wanted)))
        {
            held = false;
            return;
        }

        pointer = wanted;
    }

    /// <summary>The screen point that makes the fighter's controller steer for <paramref name="goal"/>.</summary>
    private Vec2 PointerFor(Vec3 goal, Camera camera)
    {
        PlayerController c = controller!;
        if (!c.isRelatively && c.isFirstPress)
        {
            // Relative drag before the grab is taken: the finger keeps still until the controller has it.
            return pressPoint;
        }

        Vec3 aim = c.isRelatively ? goal : goal + c.firstPressPosition;
        Vec3 screen = camera.WorldToScreenPoint(aim);
        return new Vec2(screen.x, screen.y);
    }

    private void Press(Camera camera)
    {
        Vec3 seen = camera.WorldToScreenPoint(fighter!.transform.position);
        pressPoint = hud.SafePressPoint(world.Screen, new Vec2(seen.x, seen.y));
        pointer = pressPoint;
        held = true;
    }

    private bool OffScreen(Vec2 p) => p.x < 0f || p.y < 0f || p.x > world.Screen.width || p.y > world.Screen.height;

    /// <summary>Lifts the finger from the field, then presses and releases the accept button, one frame each.</summary>
    private void TakeOffer()
    {
        switch (offerClick)
        {
            case OfferClick.LiftFinger:
                held = false;
                offerClick = OfferClick.Press;
                break;
            case OfferClick.Press:
                if (hud.TryAcceptPoint(world.Screen, out Vec2 accept))
                {
                    pointer = accept;
                    held = true;
                    offerClick = OfferClick.Release;
                }
                else
                {
                    offerTaken = true;
                }

                break;
            default:
                held = false;
                offerTaken = true;
                break;
        }
    }
}
