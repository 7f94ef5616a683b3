using System;
using System.Globalization;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Platform.Services;

/// <summary>
/// The local rewarded-video service: a short full-screen "video" with a Skip button and the
/// seconds left until the game goes on (a number and a draining bar). It ends
/// <see cref="ShowResult.Finished"/> after <see cref="HouseAdOptions.VideoSeconds"/> of real time,
/// <see cref="ShowResult.Skipped"/> at Skip, and <see cref="ShowResult.Failed"/> (on the next step)
/// when asked to show while not ready. Whether it is ready is a setting, <see cref="Ready"/>.
/// </summary>
public sealed class HouseVideo : IRewardedVideo, IServiceStep
{
    private readonly World world;
    private readonly float seconds;
    private readonly HouseAdTexts texts;
    private GameObject? screen;
    private UILabel? countdown;
    private UISprite? bar;
    private Action<ShowResult>? showing;
    private Action<ShowResult>? failing;
    private float left;
    private int shownSeconds = -1;

    public HouseVideo(World world, HouseAdOptions options)
    {
        this.world = world;
        seconds = options.VideoSeconds;
        texts = options.Texts;
        Ready = options.VideoReady;
    }

    /// <summary>The setting: whether the placements can be shown.</summary>
    public bool Ready { get; set; }

    public bool IsInitialized { get; private set; }

    public bool IsShowing => screen != null;

    public void Initialize(string gameId) => IsInitialized = true;

    public bool IsReady(string? placement) => Ready && screen == null && (placement == null || RewardedPlacements.IsKnown(placement));

    public void Show(string placement, Action<ShowResult>? done)
    {
        if (!IsReady(placement))
        {
            failing += done ?? Ignore;
            return;
        }

        showing = done ?? Ignore;
        left = seconds;
        shownSeconds = -1;
        screen = HouseAdScreens.Video(world, Skip, texts, out countdown, out bar);
        ShowCountdown();
    }

    /// <summary>The player skips the video showing now.</summary>
    public void Skip() => End(ShowResult.Skipped);

    public void Step(float realSeconds)
    {
        if (failing != null)
        {
            Action<ShowResult> failed = failing;
            failing = null;
            failed(ShowResult.Failed);
        }

        if (screen == null)
        {
            return;
        }

        left -= realSeconds;
        if (left <= 0f)
        {
            End(ShowResult.Finished);
            return;
        }

        ShowCountdown();
    }

    private static void Ignore(ShowResult result)
    {
    }

    private void End(ShowResult result)
    {
        if (screen == null)
        {
            return;
        }

        world.Destroy(screen);
        screen = null;
        countdown = null;
        bar = null;
        Action<ShowResult>? done = showing;
        showing = null;
        done?.Invoke(result);
    }

    /// <summary>Whole seconds left (the text changes only when the number does) and the bar's share of them.</summary>
    private void ShowCountdown()
    {
        if (bar != null)
        {
            bar.size = new Vec2(HouseAdScreens.VideoBarWidth * Math.Clamp(left / seconds, 0f, 1f), bar.size.y);
        }

        int whole = (int)MathF.Ceiling(left);
        if (whole != shownSeconds && countdown != null)
        {
            shownSeconds = whole;
            countdown.text = whole.ToString(CultureInfo.InvariantCulture);
        }
    }
}
