using System;
using System.Collections;

namespace ZephyrJet.Platform.Shots;

/// <summary>
/// The shot patterns' own clock: the scaled frame time, which stands still while the game is
/// paused (time scale 0) and slows with the slow motion, and a wait that counts only that time.
/// </summary>
public static class ShotTime
{
    // Frame times do not add up exactly in floats (6 × 1/60 falls just short of 0.1).
    private const float Tolerance = 1e-5f;

    public static float DeltaTime(World world) => world.Time.deltaTime;

    /// <summary>
    /// Yield this inside a sequence to wait <paramref name="seconds"/> of the shot clock, one
    /// frame at a time; zero or less does not wait at all.
    /// </summary>
    public static IEnumerator Wait(float seconds)
    {
        float waited = 0f;
        while (waited < seconds - Tolerance)
        {
            yield return null;

            // Resumed by the world's frame, so the current world is the one that runs this sequence.
            waited += DeltaTime(World.Current ?? throw new InvalidOperationException("A shot wait resumed outside a world's frame."));
        }
    }
}
