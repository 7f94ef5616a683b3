namespace ZephyrJet.Platform.Tweens;

/// <summary>
/// What a tween changes and how: it reads its start values when the tween begins and writes the
/// value for an eased fraction. The tween itself owns time, loops, ease and callbacks. Drivers
/// are pooled per kind by <see cref="Tweens"/> and cleared when their tween is killed.
/// </summary>
internal abstract class TweenDriver
{
    private IDriverPool? home;

    /// <summary>False for drivers whose number can only be a duration (a shake).</summary>
    internal virtual bool CanBeSpeedBased => true;

    /// <summary>
    /// Reads the start values as the tween begins and returns the size of the change (units,
    /// degrees) that a speed-based tween divides by its speed.
    /// </summary>
    internal abstract float Begin(TweenState tween);

    /// <summary>
    /// Writes the value at <paramref name="eased"/> (0 = start, 1 = end, beyond for overshooting
    /// eases) plus <paramref name="increments"/> whole changes for incremental loops.
    /// Callbacks (waypoints) are raised only when not <paramref name="silent"/>.
    /// </summary>
    internal abstract void Apply(TweenState tween, float eased, int increments, bool silent);

    /// <summary>The tween jumped back to its start: a restart loop, a rewind.</summary>
    internal virtual void Restarted()
    {
    }

    /// <summary>Drops every reference so the pooled driver holds nothing alive.</summary>
    protected abstract void Clear();

    internal void Adopt(IDriverPool pool) => home = pool;

    internal void Release()
    {
        Clear();
        home?.Return(this);
        home = null;
    }
}
