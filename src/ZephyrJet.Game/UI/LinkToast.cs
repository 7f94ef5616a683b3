using System;
using ZephyrJet.Platform;
using ZephyrJet.Platform.Services;
using ZephyrJet.Platform.UI;

namespace ZephyrJet.Game;

/// <summary>
/// Tells the player what became of a press on a link (share, rate, the paid edition, more games,
/// an app of the list): opened in the browser or the mail program, or copied to the clipboard
/// because nothing could open it. The line shows for <see cref="ShowSeconds"/> of real time, also
/// over a paused game, on the overlay that outlives the scenes.
/// </summary>
public sealed class LinkToast : Component
{
    public const float ShowSeconds = 3f;

    public const string StoreOpened = "OPENED IN YOUR BROWSER";
    public const string ShareOpened = "YOUR MAIL PROGRAM OPENS WITH THE MESSAGE";
    public const string StoreCopied = "NO BROWSER FOUND: THE LINK IS COPIED TO THE CLIPBOARD";
    public const string ShareCopied = "NO MAIL PROGRAM FOUND: THE MESSAGE IS COPIED TO THE CLIPBOARD";
    public const string NotOpened = "THE LINK COULD NOT BE OPENED";

    /// <summary>What shows and hides: the line's plate, with the line on it.</summary>
    public GameObject? plate;

    public UILabel? label;

    private Action<LinkKind, LinkOutcome>? answered;
    private float left;

    /// <summary>The line for what a request was for and what came of it.</summary>
    public static string Text(LinkKind kind, LinkOutcome outcome) => outcome switch
    {
        LinkOutcome.Opened => kind == LinkKind.Share ? ShareOpened : StoreOpened,
        LinkOutcome.Copied => kind == LinkKind.Share ? ShareCopied : StoreCopied,
        _ => NotOpened,
    };

    public void Show(LinkKind kind, LinkOutcome outcome)
    {
        if (label == null || plate == null)
        {
            return;
        }

        label.text = Text(kind, outcome);
        plate.SetActive(true);
        left = ShowSeconds;
    }

    protected override void OnEnable()
    {
        answered ??= Show;
        World.AppBridge().Answered += answered;
    }

    protected override void OnDisable()
    {
        if (answered != null)
        {
            World.AppBridge().Answered -= answered;
        }
    }

    protected override void Start() => plate?.SetActive(false);

    protected override void Update()
    {
        if (left <= 0f || plate == null)
        {
            return;
        }

        left -= World.Time.unscaledDeltaTime;
        if (left <= 0f)
        {
            plate.SetActive(false);
        }
    }
}
