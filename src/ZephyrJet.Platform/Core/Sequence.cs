using System.Collections;
using System.Collections.Generic;

namespace ZephyrJet.Platform;

/// <summary>
/// A routine that runs across frames, owned by the component that started it. It stops when
/// that component's object is disabled or destroyed, or when stopped by hand.
/// </summary>
public sealed class Sequence
{
    private readonly Stack<IEnumerator> frames = new();

    internal Sequence(Component owner, IEnumerator routine)
    {
        Owner = owner;
        frames.Push(routine);
    }

    public Component Owner { get; }

    /// <summary>False once the routine has ended or was stopped.</summary>
    public bool IsRunning { get; internal set; } = true;

    internal SequenceWait WaitKind { get; set; }

    internal double WaitUntilTime { get; set; }

    internal int WaitRequestedFrame { get; set; }

    internal Sequence? WaitingOn { get; set; }

    internal WaitUntil? Condition { get; set; }

    internal Stack<IEnumerator> Frames => frames;
}

internal enum SequenceWait
{
    NextFrame = 0,
    ScaledTime = 1,
    RealTime = 2,
    EndOfFrame = 3,
    OtherSequence = 4,
    Condition = 5,
}
