using System;

namespace ZephyrJet.Platform.Tweens;

/// <summary>
/// A handle to a running tween. Settings chain (<c>t.DoMove(p, 2f).SetEase(Ease.InCubic).OnComplete(Done)</c>)
/// and apply until the tween begins, after its delay; time scale, pause and play apply at any
/// time. Tweens are pooled: once a tween is killed (by hand, by target, or by auto-kill when it
/// completes) every handle to it is stale — its calls do nothing, its queries read as
/// inactive — even after the pool has reused the tween for another one. <c>default</c> is a
/// stale handle too, so a field can hold "no tween".
/// </summary>
public readonly struct Tween
{
    private readonly TweenState? state;
    private readonly int stamp;

    internal Tween(TweenState state)
    {
        this.state = state;
        stamp = state.Stamp;
    }

    /// <summary>Alive: not killed. A completed tween kept by <see cref="SetAutoKill"/>(false) is still active.</summary>
    public bool IsActive => Live != null;

    /// <summary>Active, not paused and not complete.</summary>
    public bool IsPlaying => Live is { Playing: true, Complete: false };

    public bool IsComplete => Live is { Complete: true };

    /// <summary>Seconds played since the delay, over all loops.</summary>
    public float Elapsed => Live?.Elapsed ?? 0f;

    /// <summary>Seconds of one loop; for a speed-based tween 0 until it has begun.</summary>
    public float Duration => Live?.Duration ?? 0f;

    public object? Target => Live?.Target;

    /// <summary>This tween's own time factor on top of the world's; 0 holds it, 2 plays it twice as fast.</summary>
    public float timeScale
    {
        get => Live?.TimeScale ?? 0f;
        set
        {
            if (Live is { } s)
            {
                s.TimeScale = MathF.Max(value, 0f);
            }
        }
    }

    private TweenState? Live => state != null && state.Stamp == stamp && !state.Killed ? state : null;

    /// <summary>The curve of each loop (default <see cref="Ease.OutQuad"/>, like the engines; shakes default to linear).</summary>
    public Tween SetEase(Ease ease) => With(static (s, e) => s.Ease = e, ease);

    /// <summary>Plays <paramref name="loops"/> loops (−1 for ever) of the given kind.</summary>
    public Tween SetLoops(int loops, LoopType loopType = LoopType.Restart)
    {
        Live?.SetLoops(loops, loopType);
        return this;
    }

    /// <summary>Waits this many seconds (of the tween's time) before it begins; only once, not per loop.</summary>
    public Tween SetDelay(float seconds) => With(static (s, d) => s.Delay = MathF.Max(d, 0f), seconds);

    /// <summary>Reads the tween's number as a speed: units (degrees for rotations) per second.</summary>
    public Tween SetSpeedBased(bool speedBased = true) => With(static (s, b) => s.SpeedBased = b, speedBased);

    /// <summary>Kill on completion (the default) or keep the completed tween for a rewind or restart.</summary>
    public Tween SetAutoKill(bool autoKill = true) => With(static (s, b) => s.AutoKill = b, autoKill);

    /// <summary>Reads the end value (or each waypoint) as an offset from the start value.</summary>
    public Tween SetRelative(bool relative = true) => With(static (s, b) => s.Relative = b, relative);

    /// <summary>Plays in real time, on through pauses and slow motion.</summary>
    public Tween SetUpdate(bool ignoreTimeScale) => With(static (s, b) => s.IgnoreTimeScale = b, ignoreTimeScale);

    /// <summary>The object by which this tween is found by <see cref="Tweens.Kill"/> and the other controls.</summary>
    public Tween SetTarget(object target) => With(static (s, t) => s.SetTarget(t), target);

    /// <summary>
    /// Path tweens: face along the path, looking <paramref name="lookAhead"/> (a fraction of the
    /// path) ahead; <paramref name="forwardDirection"/> is the object's own forward axis
    /// (default +z), <paramref name="up"/> the up direction (default +y).
    /// </summary>
    public Tween SetLookAt(float lookAhead, Vec3? forwardDirection = null, Vec3? up = null)
    {
        (Live?.Driver as PathDriver)?.SetLookAt(lookAhead, forwardDirection, up);
        return this;
    }

    /// <summary>Path tweens: close the path (last waypoint back to the start) and lock turning about axes.</summary>
    public Tween SetOptions(bool closePath, AxisConstraint lockRotation = AxisConstraint.None)
    {
        (Live?.Driver as PathDriver)?.SetOptions(closePath, lockRotation);
        return this;
    }

    /// <summary>Called once when the last loop ends (not for endless loops), before auto-kill.</summary>
    public Tween OnComplete(Action callback) => With(static (s, c) => s.OnComplete = c, callback);

    /// <summary>Called after every step that moved the tween.</summary>
    public Tween OnUpdate(Action callback) => With(static (s, c) => s.OnUpdate = c, callback);

    /// <summary>Called at the end of every loop, the last one included.</summary>
    public Tween OnStepComplete(Action callback) => With(static (s, c) => s.OnStepComplete = c, callback);

    /// <summary>
    /// Path tweens: called with a knot's index each time the object reaches it. Index 0 is the
    /// start point (where the object stood when the tween began) and is reported as the run and
    /// each restart loop begin; waypoint i of the array given is index i + 1.
    /// </summary>
    public Tween OnWaypointChange(Action<int> callback) => With(static (s, c) => s.OnWaypointChange = c, callback);

    public Tween Pause()
    {
        Live?.Pause();
        return this;
    }

    public Tween Play()
    {
        Live?.Play();
        return this;
    }

    /// <summary>Stops the tween for good where it stands, or first sends it to its end and completes it.</summary>
    public void Kill(bool complete = false)
    {
        if (Live is { } s)
        {
            s.Owner.KillOne(s, complete);
        }
    }

    /// <summary>Back to the start values and playing again.</summary>
    public Tween Restart(bool includeDelay = true)
    {
        Live?.Restart(includeDelay);
        return this;
    }

    /// <summary>Back to the start values, paused.</summary>
    public Tween Rewind(bool includeDelay = true)
    {
        Live?.Rewind(includeDelay);
        return this;
    }

    /// <summary>Jumps to a time over all loops (no waypoint or update callbacks); the end completes it.</summary>
    public Tween Goto(float seconds, bool andPlay = false)
    {
        Live?.Goto(seconds, andPlay);
        return this;
    }

    private Tween With<T>(Action<TweenState, T> set, T value)
    {
        if (Live is { } s)
        {
            set(s, value);
        }

        return this;
    }
}
