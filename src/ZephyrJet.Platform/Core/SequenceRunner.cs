/*
 * Drives coroutine-style routines for the world, each advanced from one yield to the next. Start
 * runs a routine at once up to its first wait, and SetWait records what it waits for. ResumeDue
 * and ResumeEndOfFrame later pick out the sequences whose wait is over and hand them to Advance
 * again. Stopping only clears a flag; the list itself shrinks in Compact, after a resume pass, so
 * indexes stay valid while routines start or stop one another.
 */
using System;
using System.Collections;
using System.Collections.Generic;

namespace ZephyrJet.Platform;

/// <summary>Runs the world's sequences in the order they were started.</summary>
internal sealed class SequenceRunner
{
    private readonly World world;
    private readonly List<Sequence> running = new();
    private bool removedAny;

    internal SequenceRunner(World world)
    {
        this.world = world;
    }

    internal int Count => running.Count;

    internal Sequence Start(Component owner, IEnumerator routine)
    {
        var s = new Sequence(owner, routine);
        if (owner.IsDestroyed || !owner.gameObject.activeInHierarchy)
        {
            world.Log.Warning($"Sequence not started: '{owner.gameObject.name}' is inactive.");
            s.IsRunning = false;
            return s;
        }

        // Listed and counted before its first step, so a routine that stops its owner's sequences
        // right away is found by StopAll.
        running.Add(s);
        owner.SequenceCount++;
        Advance(s);
        return s;
    }

    internal void Stop(Sequence s)
    {
        if (s.IsRunning)
        {
            s.IsRunning = false;
            s.Owner.SequenceCount--;
            removedAny = true;
        }
    }

    internal void StopAll(Component owner)
    {
        // The owner's count falls with each Stop, so the scan ends once its last running sequence
        // is stopped.
        for (int i = 0; i < running.Count && owner.SequenceCount > 0; i++)
        {
            if (running[i].Owner == owner)
            {
                Stop(running[i]);
            }
        }
    }

    /// <summary>Resumes every sequence whose wait is over, except end-of-frame waits.</summary>
    internal void ResumeDue()
    {
        // The count is taken up front: a sequence started during this pass has already had its
        // first step in Start and must not get a second one.
        int n = running.Count;
        for (int i = 0; i < n; i++)
        {
            Sequence s = running[i];
            if (s.IsRunning && IsDue(s))
            {
                Advance(s);
            }
        }

        Compact();
    }

    internal void ResumeEndOfFrame()
    {
        int n = running.Count;
        for (int i = 0; i < n; i++)
        {
            Sequence s = running[i];
            if (s.IsRunning && s.WaitKind == SequenceWait.EndOfFrame && s.WaitRequestedFrame <= world.Time.frameCount)
            {
                Advance(s);
            }
        }

        Compact();
    }

    private bool IsDue(Sequence s)
    {
        WorldTime t = world.Time;
        bool laterFrame = t.frameCount > s.WaitRequestedFrame;
        // Timed waits also need a later frame, so a wait of 0 seconds still yields until the next
        // one. End-of-frame waits fall to the default and stay false here.
        return s.WaitKind switch
        {
            SequenceWait.NextFrame => laterFrame,
            SequenceWait.ScaledTime => laterFrame && t.timeAsDouble >= s.WaitUntilTime,
            SequenceWait.RealTime => laterFrame && t.realtimeAsDouble >= s.WaitUntilTime,
            SequenceWait.OtherSequence => s.WaitingOn == null || !s.WaitingOn.IsRunning,
            SequenceWait.Condition => s.Condition == null || s.Condition.Condition(),
            _ => false,
        };
    }

    private void Advance(Sequence s)
    {
        try
        {
            while (s.IsRunning)
            {
                IEnumerator top = s.Frames.Peek();
                if (!top.MoveNext())
                {
                    s.Frames.Pop();
                    if (s.Frames.Count == 0)
                    {
                        Stop(s);
                        return;
                    }

                    continue;
                }

                // A yielded enumerator runs at once on top of its caller. When it ends it is
                // popped and the caller continues in the same loop, without losing a frame.
                if (top.Current is IEnumerator nested)
                {
                    s.Frames.Push(nested);
                    continue;
                }

                SetWait(s, top.Current);
                return;
            }
        }
        catch (Exception ex)
        {
            // An exception ends this sequence alone; it is reported and the pass goes on to the
            // others.
            Stop(s);
            world.ReportException(ex, $"sequence of {s.Owner.GetType().Name} on '{s.Owner.gameObject.name}'");
        }
    }

    private void SetWait(Sequence s, object? current)
    {
        WorldTime t = world.Time;
        // Old targets are cleared so a finished wait keeps no reference. With scaled time at 2.0,
        // a 0.5 second wait is due on the first later frame at 2.5 or beyond.
        s.WaitRequestedFrame = t.frameCount;
        s.WaitingOn = null;
        s.Condition = null;
        switch (current)
        {
            case WaitForSeconds w:
                s.WaitKind = SequenceWait.ScaledTime;
                s.WaitUntilTime = t.timeAsDouble + w.Seconds;
                break;
            case WaitForSecondsRealtime r:
                s.WaitKind = SequenceWait.RealTime;
                s.WaitUntilTime = t.realtimeAsDouble + r.Seconds;
                break;
            case WaitForEndOfFrame:
                s.WaitKind = SequenceWait.EndOfFrame;
                break;
            case Sequence other:
                s.WaitKind = SequenceWait.OtherSequence;
                s.WaitingOn = other;
                break;
            case WaitUntil until:
                s.WaitKind = SequenceWait.Condition;
                s.Condition = until;
                break;
            // Null and any unrecognised value wait for the next frame.
            default:
                s.WaitKind = SequenceWait.NextFrame;
                break;
        }
    }

    private void Compact()
    {
        if (!removedAny)
        {
            return;
        }

        // RemoveAll keeps the order of what remains, so sequences still resume in start order.
        running.RemoveAll(static s => !s.IsRunning);
        removedAny = false;
    }
}
