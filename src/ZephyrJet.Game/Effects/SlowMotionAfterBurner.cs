using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>
/// Plays the fighter's flight states for its <see cref="AfterBurner"/>: slow motion (the finger
/// lifted, or the game paused) is the state the burner goes out in, full speed again is leaving
/// it. So the afterburner roars while the fighter is flown, on its landing and its fly-off, and
/// throttles back to the plain exhaust while the player takes a breather.
/// </summary>
public sealed class SlowMotionAfterBurner : Component
{
    public AfterBurner burner = new();

    /// <summary>Whether the slow-motion state is entered.</summary>
    public bool inSlowMotion;

    /// <summary>The burner is made on the first frame, when the whole fighter is out and its thruster can be found.</summary>
    protected override void Start() => burner.Awake(World);

    protected override void Update()
    {
        bool slow = World.Time.timeScale < PlayerController.FullSpeed;
        if (slow == inSlowMotion)
        {
            return;
        }

        inSlowMotion = slow;
        if (slow)
        {
            burner.OnStateEnter();
        }
        else
        {
            burner.OnStateExit();
        }
    }
}
