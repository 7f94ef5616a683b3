using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform.Tweens;

/// <summary>
/// The world's tweens. Each frame, after the sequences and delayed calls, every live tween
/// advances by the frame's scaled time (real time for <see cref="Tween.SetUpdate"/>), in the
/// order the tweens were made. A tween made during this step (by a completion callback) first
/// moves on the next frame. Killed tweens go back to a pool at the end of the step; a tween
/// whose target object was destroyed is killed without callbacks. Nothing here allocates
/// once the pools have grown to the game's peak.
/// </summary>
public sealed partial class Tweens : IWorldSystem<Tweens>, ITweenStep
{
    private readonly World world;
    private readonly List<TweenState> active = new();
    private readonly Stack<TweenState> free = new();
    private int killedInList;

    private Tweens(World world)
    {
        this.world = world;
    }

    /// <summary>Tweens alive now (playing, paused or complete and kept).</summary>
    public int Count => active.Count - killedInList;

    public static Tweens Create(World world) => new(world);

    public void TweenStep(float scaledDelta, float unscaledDelta)
    {
        int n = active.Count;
        try
        {
            for (int i = 0; i < n; i++)
            {
                TweenState s = active[i];
                if (s.Killed)
                {
                    continue;
                }

                if (s.TargetGone)
                {
                    Kill(s);
                    continue;
                }

                s.Step(s.IgnoreTimeScale ? unscaledDelta : scaledDelta);
            }
        }
        finally
        {
            ReturnKilled();
        }
    }

    /// <summary>Kills every tween whose target is <paramref name="target"/> (only that object, not its children).</summary>
    /// <param name="complete">Send each to its end and raise its completion first.</param>
    /// <returns>How many tweens were killed.</returns>
    public int Kill(object target, bool complete = false) => ForTarget(target, TargetAction.Kill, complete);

    public int Pause(object target) => ForTarget(target, TargetAction.Pause, false);

    public int Play(object target) => ForTarget(target, TargetAction.Play, false);

    /// <summary>Rewinds the target's tweens and plays them again from their start values.</summary>
    public int Restart(object target, bool includeDelay = true) => ForTarget(target, TargetAction.Restart, includeDelay);

    /// <summary>Puts the target's tweens back to their start values, paused.</summary>
    public int Rewind(object target, bool includeDelay = true) => ForTarget(target, TargetAction.Rewind, includeDelay);

    /// <summary>Adds a handle of every live tween of the target to <paramref name="results"/>.</summary>
    public void TweensOf(object target, List<Tween> results)
    {
        for (int i = 0; i < active.Count; i++)
        {
            TweenState s = active[i];
            if (!s.Killed && ReferenceEquals(s.Target, target))
            {
                results.Add(new Tween(s));
            }
        }
    }

    internal Tween Start(TweenDriver driver, float durationOrSpeed, object? target)
    {
        TweenState s = free.Count > 0 ? free.Pop() : new TweenState(this);
        s.Init(driver, durationOrSpeed, target);
        active.Add(s);
        return new Tween(s);
    }

    internal void Kill(TweenState s)
    {
        if (s.Killed)
        {
            return;
        }

        s.MarkKilled();
        killedInList++;
    }

    internal void Report(Exception ex, TweenState s)
    {
        string on = s.Target switch
        {
            Transform t => t.gameObject.name,
            Component c => c.gameObject?.name ?? c.GetType().Name,
            GameObject g => g.name,
            null => "no target",
            _ => s.Target.GetType().Name,
        };
        world.ReportException(ex, $"tween callback on '{on}'");
    }

    private int ForTarget(object target, TargetAction action, bool flag)
    {
        int n = active.Count;
        int count = 0;
        for (int i = 0; i < n; i++)
        {
            TweenState s = active[i];
            if (s.Killed || !ReferenceEquals(s.Target, target))
            {
                continue;
            }

            count++;
            switch (action)
            {
                case TargetAction.Kill:
                    KillOne(s, flag);
                    break;
                case TargetAction.Pause:
                    s.Pause();
                    break;
                case TargetAction.Play:
                    s.Play();
                    break;
                case TargetAction.Restart:
                    s.Restart(flag);
                    break;
                default:
                    s.Rewind(flag);
                    break;
            }
        }

        return count;
    }

    internal void KillOne(TweenState s, bool complete)
    {
        if (complete)
        {
            s.CompleteNow();
        }

        Kill(s);
    }

    private void ReturnKilled()
    {
        if (killedInList == 0)
        {
            return;
        }

        int w = 0;
        for (int r = 0; r < active.Count; r++)
        {
            TweenState s = active[r];
            if (s.Killed)
            {
                s.Clear();
                free.Push(s);
            }
            else
            {
                active[w++] = s;
            }
        }

        active.RemoveRange(w, active.Count - w);
        killedInList = 0;
    }

    private enum TargetAction
    {
        Kill = 0,
        Pause = 1,
        Play = 2,
        Restart = 3,
        Rewind = 4,
    }
}
