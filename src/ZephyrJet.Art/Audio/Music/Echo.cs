using System;

namespace ZephyrJet.Art.Audio.Music;

/// <summary>
/// A ping-pong echo that gives the tune some space: what is sent comes back one delay later on
/// the left, then on the right, then the left again, each time softer. Its lines are made once
/// and cleared for each song, so it makes no garbage.
/// </summary>
internal sealed class Echo
{
    /// <summary>How much of each echo comes back in the next.</summary>
    public const float Feedback = 0.4f;

    /// <summary>How loud the echoes are in the mix, beside what was sent.</summary>
    public const float Return = 0.35f;

    private readonly float[] left;
    private readonly float[] right;
    private int length = 1;
    private int at;

    /// <summary>An echo that can wait up to <paramref name="longest"/> samples.</summary>
    public Echo(int longest)
    {
        left = new float[longest];
        right = new float[longest];
    }

    /// <summary>Silences the echo and sets its delay, in samples (within the longest it was made for).</summary>
    public void Reset(int delay)
    {
        Array.Clear(left);
        Array.Clear(right);
        length = Math.Clamp(delay, 1, left.Length);
        at = 0;
    }

    /// <summary>Takes the next sample sent and gives the echoes sounding now, left and right.</summary>
    public (float Left, float Right) Next(float send)
    {
        float l = left[at], r = right[at];
        left[at] = send + (r * Feedback);
        right[at] = l * Feedback;
        at = at + 1 == length ? 0 : at + 1;
        return (l * Return, r * Return);
    }
}
