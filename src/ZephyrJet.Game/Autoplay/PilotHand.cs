using System;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Autoplay;

/// <summary>
/// How late and how exactly the pilot carries out what it chose: each frame's choice waits its
/// reaction time (real seconds, drawn afresh for every stretch of play of
/// <see cref="PilotProfile.AimDriftSeconds"/>) before the hand acts on it, and the goal it acts on
/// is off by a wander that drifts to a new point inside <see cref="PilotProfile.AimError"/> as often.
/// An expert acts at once and exactly, and draws no random numbers.
/// </summary>
internal sealed class PilotHand
{
    /// <summary>Choices remembered: a reaction time's worth at any frame rate the window plays.</summary>
    private const int Capacity = 128;

    private readonly PilotProfile profile;
    private readonly PilotChoice[] choices = new PilotChoice[Capacity];
    private readonly double[] seenAt = new double[Capacity];
    private int newest = -1;
    private int count;
    private float reaction;
    private Vec3 wander;
    private double nextDrift = double.NegativeInfinity;

    public PilotHand(PilotProfile profile) => this.profile = profile;

    /// <summary>Notes the choice made now and gives the one the hand acts on, with its goal as the hand reaches for it.</summary>
    public PilotChoice Act(PilotChoice now, double realTime, GameRandom random)
    {
        if (profile.ReactionMax <= 0f && profile.AimError <= 0f)
        {
            return now;
        }

        if (realTime >= nextDrift)
        {
            nextDrift = realTime + PilotProfile.AimDriftSeconds;
            reaction = random.Range(profile.ReactionMin, profile.ReactionMax);
            float angle = random.Range(0f, 2f * MathF.PI);
            float reach = profile.AimError * MathF.Sqrt(random.value);
            wander = new Vec3(MathF.Cos(angle) * reach, 0f, MathF.Sin(angle) * reach);
        }

        newest = (newest + 1) % Capacity;
        choices[newest] = now;
        seenAt[newest] = realTime;
        count = Math.Min(count + 1, Capacity);
        PilotChoice acted = Seen(realTime - reaction);
        return acted with { Goal = acted.Goal + wander };
    }

    /// <summary>Forgets what was seen (a new fighter, a new stage): the next choices start afresh.</summary>
    public void Forget()
    {
        newest = -1;
        count = 0;
    }

    /// <summary>The newest choice seen no later than <paramref name="time"/>, else the oldest remembered.</summary>
    private PilotChoice Seen(double time)
    {
        int oldest = newest;
        for (int k = 0; k < count; k++)
        {
            int i = (newest - k + Capacity) % Capacity;
            if (seenAt[i] <= time)
            {
                return choices[i];
            }

            oldest = i;
        }

        return choices[oldest];
    }
}
