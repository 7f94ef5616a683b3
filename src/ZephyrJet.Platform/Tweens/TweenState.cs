/*
 * Runs one tween's clock, while its driver reads and writes the values. Step spends the delay,
 * lets Begin read the start values once, and passes the rest of the frame to Advance, which
 * crosses loop ends, writes through ApplyAt and ends in Finish. Callbacks may pause, rewind or
 * kill the tween in the middle of this, so a running step notes version beforehand and stops when
 * Interrupted sees it changed. A kill only marks the state; Tweens later calls Clear and pools it,
 * and Init readies it again.
 */
using System;

namespace ZephyrJet.Platform.Tweens;

/// <summary>
/// The pooled body behind a <see cref="Tween"/> handle: its settings, its clock and its
/// callbacks. Time starts to count after the delay; the driver reads its start values then
/// (so a move starts from where the object stands at that moment). Killing bumps
/// <see cref="Stamp"/>, which turns every handle taken before into a stale one.
/// </summary>
internal sealed class TweenState
{
    private readonly Tweens owner;
    private GameObject? targetObject;
    private float durationOrSpeed;
    private float duration;
    private float delayElapsed;
    /// <summary>
    /// Seconds into the current loop; a finished tween keeps the full duration here with loop on
    /// its last index, so Elapsed still adds up to the total.
    /// </summary>
    private float position;
    private int loop;
    /// <summary>
    /// Bumped by pause, rewind, jump, completion and kill so that a step in progress stops; unlike
    /// Stamp, it leaves handles valid.
    /// </summary>
    private int version;

    internal TweenState(Tweens owner)
    {
        this.owner = owner;
    }

    internal Ease Ease;
    internal int Loops;
    internal LoopType LoopType;
    internal float Delay;
    internal bool SpeedBased;
    internal bool AutoKill;
    internal bool Relative;
    internal bool IgnoreTimeScale;
    internal float TimeScale;
    internal Action? OnComplete;
    internal Action? OnUpdate;
    internal Action? OnStepComplete;
    internal Action<int>? OnWaypointChange;

    internal Tweens Owner => owner;

    /// <summary>
    /// Init leaves this alone, so a handle from the pooled state's previous use does not match its
    /// next one.
    /// </summary>
    internal int Stamp { get; private set; }

    internal TweenDriver? Driver { get; private set; }

    internal object? Target { get; private set; }

    internal bool Killed { get; private set; }

    internal bool Started { get; private set; }

    internal bool Playing { get; private set; }

    internal bool Complete { get; private set; }

    /// <summary>True while a yoyo tween plays one of its backward loops.</summary>
    internal bool Backward => LoopType == LoopType.Yoyo && (loop & 1) == 1;

    /// <summary>The length of one loop; for a speed-based tween known once it has begun.</summary>
    internal float Duration => Started || !SpeedBased ? duration : 0f;

    /// <summary>Time played since the delay, over all loops.</summary>
    internal float Elapsed => loop == 0 ? position : (loop * duration) + position;

    internal bool TargetGone => targetObject != null && targetObject.IsDestroyed;

    internal void Init(TweenDriver driver, float durationOrSpeed, object? target)
    {
        Driver = driver;
        this.durationOrSpeed = durationOrSpeed;
        duration = MathF.Max(durationOrSpeed, 0f);
        SetTarget(target);
        Ease = Ease.OutQuad;
        Loops = 1;
        LoopType = LoopType.Restart;
        Delay = 0f;
        SpeedBased = false;
        AutoKill = true;
        Relative = false;
        IgnoreTimeScale = false;
        TimeScale = 1f;
        Killed = false;
        Started = false;
        Playing = true;
        Complete = false;
        delayElapsed = 0f;
        position = 0f;
        loop = 0;
    }

    internal void SetTarget(object? target)
    {
        Target = target;
        targetObject = target switch
        {
            Transform t => t.gameObject,
            Component c => c.gameObject,
            GameObject g => g,
            _ => null,
        };
    }

    internal void SetLoops(int loops, LoopType type)
    {
        // A negative count means endless, and zero is raised to one loop.
        Loops = loops < 0 ? -1 : Math.Max(loops, 1);
        LoopType = type;
    }

    internal void Step(float dt)
    {
        if (!Playing || Complete)
        {
            return;
        }

        dt *= TimeScale;
        if (dt <= 0f)
        {
            return;
        }

        if (delayElapsed < Delay)
        {
            delayElapsed += dt;
            if (delayElapsed < Delay)
            {
                return;
            }

            // Only the overshoot plays: with a delay of 0.5 and 0.48 already waited, a step of
            // 0.05 leaves 0.03 for the first loop.
            dt = delayElapsed - Delay;
            delayElapsed = Delay;
        }

        int v = version;
        Begin();
        Advance(dt, v);
    }

    internal void Pause()
    {
        if (Playing)
        {
            Playing = false;
            version++;
        }
    }

    internal void Play() => Playing = true;

    /// <summary>Back to the start values, paused; the delay plays again when included.</summary>
    internal void Rewind(bool includeDelay)
    {
        version++;
        Playing = false;
        Complete = false;
        loop = 0;
        position = 0f;
        if (includeDelay)
        {
            delayElapsed = 0f;
        }

        // Before the tween has begun there are no start values to write. Started stays true, so a
        // replay reuses the values read the first time.
        if (Started)
        {
            ApplyAt(0, 0f, silent: true);
            Driver!.Restarted();
        }
    }

    internal void Restart(bool includeDelay)
    {
        Rewind(includeDelay);
        Playing = true;
    }

    /// <summary>Jumps to a time over all loops without raising callbacks; the end completes the tween.</summary>
    internal void Goto(float to, bool andPlay)
    {
        version++;
        delayElapsed = Delay;
        Begin();
        if (Loops > 0 && to >= Loops * duration)
        {
            CompleteNow();
            return;
        }

        float t = MathF.Max(to, 0f);
        // With a duration of 2, a jump to 5 gives loop 2 and position 1, applied at fraction 0.5.
        loop = duration > 0f && !float.IsInfinity(duration) ? (int)(t / duration) : 0;
        position = t - (loop * duration);
        Complete = false;
        ApplyAt(loop, duration > 0f ? position / duration : 1f, silent: true);
        Playing = andPlay;
    }

    /// <summary>Sends the tween to its very end and raises its completion; endless tweens have no end.</summary>
    internal void CompleteNow()
    {
        if (Loops < 0 || Complete)
        {
            return;
        }

        // Stops an Advance whose callback asked for the completion, so it does not play on past
        // the end.
        version++;
        Begin();
        loop = Loops - 1;
        position = duration;
        ApplyAt(loop, 1f, silent: true);
        Finish(version);
    }

    /// <summary>
    /// Driver and callbacks stay until Clear, because the kill may come from a callback while
    /// Advance is still running.
    /// </summary>
    internal void MarkKilled()
    {
        Killed = true;
        Playing = false;
        Stamp++;
        version++;
    }

    internal void Clear()
    {
        Driver?.Release();
        Driver = null;
        Target = null;
        targetObject = null;
        OnComplete = null;
        OnUpdate = null;
        OnStepComplete = null;
        OnWaypointChange = null;
    }

    /// <summary>Raises the waypoint callback; false when the callback stopped or changed this tween.</summary>
    internal bool ReachWaypoint(int index)
    {
        if (OnWaypointChange == null)
        {
            return true;
        }

        int v = version;
        try
        {
            OnWaypointChange(index);
        }
        catch (Exception ex)
        {
            owner.Report(ex, this);
        }

        return !Interrupted(v);
    }

    private void Begin()
    {
        if (Started)
        {
            return;
        }

        Started = true;
        float size = Driver!.Begin(this);
        if (SpeedBased && Driver.CanBeSpeedBased)
        {
            // A change of 10 units at speed 4 lasts 2.5 seconds; a speed of zero or less never
            // arrives and holds fraction 0.
            duration = durationOrSpeed > 0f ? size / durationOrSpeed : float.PositiveInfinity;
        }
    }

    private void Advance(float dt, int v)
    {
        position += dt;
        // With a duration of 1 and three loops, a first step of 2.5 writes the ends of loops 0 and
        // 1, then loop 2 at 0.5.
        while (position >= duration)
        {
            // Subtracting a zero duration would keep this while loop running for ever, so such a
            // tween ends at once, even an endless one.
            bool last = duration <= 0f || (Loops > 0 && loop + 1 >= Loops);
            ApplyAt(loop, 1f, silent: false);
            if (Interrupted(v))
            {
                return;
            }

            if (last)
            {
                position = duration;
                Finish(v);
                return;
            }

            loop++;
            position -= duration;
            Fire(OnStepComplete);
            if (Interrupted(v))
            {
                return;
            }

            // A yoyo runs on from where it stands, so its driver is not told of a new start.
            if (LoopType != LoopType.Yoyo)
            {
                Driver!.Restarted();
            }
        }

        ApplyAt(loop, position / duration, silent: false);
        if (!Interrupted(v))
        {
            Fire(OnUpdate);
        }
    }

    /// <summary>
    /// Each callback may change the tween: a Restart in OnComplete bumps version, so the auto-kill
    /// is skipped and the tween plays again.
    /// </summary>
    private void Finish(int v)
    {
        Complete = true;
        Fire(OnUpdate);
        if (!Interrupted(v))
        {
            Fire(OnStepComplete);
        }

        if (!Interrupted(v))
        {
            Fire(OnComplete);
        }

        if (!Interrupted(v) && AutoKill)
        {
            owner.Kill(this);
        }
    }

    private void ApplyAt(int loopIndex, float fraction, bool silent)
    {
        bool backward = LoopType == LoopType.Yoyo && (loopIndex & 1) == 1;
        // Backward loops mirror the time, not the eased value, so they retrace the same curve:
        // fraction 0.25 is eased at 0.75.
        float eased = Easing.Evaluate(Ease, backward ? 1f - fraction : fraction);
        Driver!.Apply(this, eased, LoopType == LoopType.Incremental ? loopIndex : 0, silent);
    }

    private bool Interrupted(int v) => Killed || version != v;

    private void Fire(Action? callback)
    {
        if (callback == null)
        {
            return;
        }

        try
        {
            callback();
        }
        catch (Exception ex)
        {
            // A throwing callback is reported and the tween goes on, so one failure does not stop
            // the rest of the step.
            owner.Report(ex, this);
        }
    }
}
