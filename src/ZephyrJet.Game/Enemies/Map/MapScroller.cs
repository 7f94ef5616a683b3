using System;
using System.Collections;
using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>
/// Moves the map's root along z. Two seconds into a stage the scroll starts fast and eases, frame
/// by frame, to a steady crawl; it follows the time scale, so a paused game stands still. The
/// closing stage ("level9") scrolls at once at the steady rate, paused or not, and holds the
/// fighter still. The rates are per frame, not per second.
/// </summary>
public sealed class MapScroller : Component
{
    /// <summary>The stage whose map scrolls at once, at a constant rate, regardless of pause.</summary>
    public const string ClosingStage = "level9";

    /// <summary>Scaled seconds into a stage before the scroll starts.</summary>
    public const float StartDelay = 2f;

    /// <summary>How much the scroll time per frame falls each frame until it reaches <see cref="FrameSample"/>.</summary>
    public const float EaseStep = 0.005f;

    /// <summary>Distance per unit of scroll time; its sign is the direction along z.</summary>
    public float scrollSpeed;

    public Vec3 startPosition;

    public bool canScroller;

    /// <summary>Scroll time gathered so far.</summary>
    public float scrollerTimer;

    /// <summary>The steady scroll time per frame.</summary>
    public float FrameSample = 0.02f;

    /// <summary>The scroll time of the current frame, easing down to <see cref="FrameSample"/>.</summary>
    public float currentFrame = 0.3f;

    public GameObject? player;

    public Rigidbody? playerRigidbody;

    public Transform myTransform = null!;

    /// <summary>The stage scene's name, read at creation.</summary>
    public string levelname = string.Empty;

    private bool IsClosingStage => levelname == ClosingStage;

    public void startScroller() => canScroller = true;

    public void stopScroller() => canScroller = false;

    protected override void Awake()
    {
        myTransform = transform;
        startPosition = myTransform.position;
        levelname = World.Scenes.ActiveScene.name;
        player = World.FindWithTag(Tags.Player);
        playerRigidbody = player?.GetComponentInParent<Rigidbody>();
    }

    protected override void Start()
    {
        if (IsClosingStage)
        {
            canScroller = true;
        }
        else
        {
            StartSequence(StartLater());
        }
    }

    protected override void Update()
    {
        if (!canScroller)
        {
            return;
        }

        if (IsClosingStage)
        {
            if (playerRigidbody != null)
            {
                playerRigidbody.velocity = Vec3.zero;
            }

            Place();
            scrollerTimer += FrameSample;
            return;
        }

        if (currentFrame != FrameSample)
        {
            // Clamped: in floats the last step from 0.3 lands a hair above 0.02, and one more
            // step would dip to 0.015 for a frame.
            currentFrame = currentFrame > FrameSample ? MathF.Max(currentFrame - EaseStep, FrameSample) : FrameSample;
        }

        Place();
        scrollerTimer += currentFrame * World.Time.timeScale;
    }

    private void Place() => myTransform.position = startPosition + (new Vec3(0f, 0f, 1f) * (scrollerTimer * scrollSpeed));

    private IEnumerator StartLater()
    {
        yield return new WaitForSeconds(StartDelay);
        canScroller = true;
    }
}
