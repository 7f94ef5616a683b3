using System;

namespace ZephyrJet.Platform.UI;

/// <summary>
/// Runs the interface's tweens of one object (see <see cref="UITween"/>): the alpha of its widget
/// and its local position, each linear, in scaled time unless asked for real time. A new tween of
/// the same kind starts from where the old one stands and replaces it (its callback is dropped).
/// Idle, it switches itself off; an inactive object's tweens wait until it is shown again.
/// </summary>
public sealed class UITweener : Component
{
    private Track alphaTrack;
    private Track moveTrack;
    private UIWidget? alphaTarget;

    private enum Kind
    {
        Alpha,
        Move,
    }

    public bool isTweening => alphaTrack.Active || moveTrack.Active;

    internal void StartAlpha(UIWidget widget, float to, float seconds, Action? onComplete, bool realTime)
    {
        alphaTarget = widget;
        alphaTrack = new Track(Kind.Alpha, new Vec3(widget.alpha, 0f, 0f), new Vec3(to, 0f, 0f), seconds, onComplete, realTime);
        Begin(ref alphaTrack);
    }

    internal void StartMove(Vec3 to, float seconds, Action? onComplete, bool realTime)
    {
        moveTrack = new Track(Kind.Move, transform.localPosition, to, seconds, onComplete, realTime);
        Begin(ref moveTrack);
    }

    protected internal override void Update()
    {
        float scaled = World.Time.deltaTime;
        float real = World.Time.unscaledDeltaTime;
        Action? alphaDone = Advance(ref alphaTrack, scaled, real);
        Action? moveDone = Advance(ref moveTrack, scaled, real);
        if (!isTweening)
        {
            enabled = false;
        }

        Finish(alphaDone);
        Finish(moveDone);
    }

    private void Begin(ref Track track)
    {
        if (track.Duration > 0f)
        {
            enabled = true;
        }
        else
        {
            Finish(Advance(ref track, 0f, 0f));
        }
    }

    /// <summary>Moves a track on and applies its value; hands back its callback when it has just ended.</summary>
    private Action? Advance(ref Track track, float scaled, float real)
    {
        if (!track.Active)
        {
            return null;
        }

        track.Elapsed += track.RealTime ? real : scaled;
        float t = track.Duration > 0f ? Mathf.Clamp01(track.Elapsed / track.Duration) : 1f;
        Vec3 value = t < 1f ? Vec3.Lerp(track.From, track.To, t) : track.To;
        if (track.Kind == Kind.Alpha)
        {
            if (alphaTarget != null)
            {
                alphaTarget.alpha = value.x;
            }
        }
        else
        {
            transform.localPosition = value;
        }

        if (t < 1f)
        {
            return null;
        }

        Action? done = track.Done;
        track = default;
        return done;
    }

    private void Finish(Action? done)
    {
        if (done == null)
        {
            return;
        }

        try
        {
            done();
        }
        catch (Exception ex)
        {
            World.ReportException(ex, $"tween callback on '{gameObject.name}'");
        }
    }

    private struct Track
    {
        internal Track(Kind kind, Vec3 from, Vec3 to, float duration, Action? done, bool realTime)
        {
            Kind = kind;
            From = from;
            To = to;
            Duration = duration;
            Done = done;
            RealTime = realTime;
            Elapsed = 0f;
            Active = true;
        }

        internal Kind Kind { get; }

        internal Vec3 From { get; }

        internal Vec3 To { get; }

        internal float Duration { get; }

        internal Action? Done { get; }

        internal bool RealTime { get; }

        internal float Elapsed { get; set; }

        internal bool Active { get; }
    }
}
