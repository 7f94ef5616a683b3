using System.Collections.Generic;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Autoplay;

/// <summary>
/// Works out how fast things move that do not say so themselves (enemies and supplies ride on
/// tweens): each look compares an object's place with the one seen the look before. Objects not
/// seen in a look are forgotten, so a pooled object that comes back starts from rest.
/// </summary>
internal sealed class MotionTracker
{
    /// <summary>Faster than anything in the game: a jump (a pooled object placed anew) is not a speed.</summary>
    public const float MaxSpeed = 20f;

    private readonly Dictionary<Transform, Track> tracks = new(512);
    private readonly List<Transform> gone = new(64);
    private int look;
    private float lookSeconds;

    /// <summary>Starts a look; <paramref name="secondsSinceLast"/> is the scaled time the world moved since the last one.</summary>
    public void Begin(float secondsSinceLast)
    {
        look++;
        lookSeconds = secondsSinceLast;
    }

    /// <summary>The velocity of an object seen at <paramref name="position"/> in this look (zero the first time).</summary>
    public Vec3 Velocity(Transform t, Vec3 position)
    {
        bool seen = tracks.TryGetValue(t, out Track last);
        if (seen && last.Look == look)
        {
            return last.Velocity;
        }

        Vec3 v = Vec3.zero;
        if (seen && last.Look == look - 1 && lookSeconds > 0f)
        {
            v = (position - last.Position) / lookSeconds;
            if (v.sqrMagnitude > MaxSpeed * MaxSpeed)
            {
                v = Vec3.zero;
            }
        }

        tracks[t] = new Track(position, v, look);
        return v;
    }

    /// <summary>Forgets what this look did not see.</summary>
    public void End()
    {
        foreach (KeyValuePair<Transform, Track> entry in tracks)
        {
            if (entry.Value.Look != look)
            {
                gone.Add(entry.Key);
            }
        }

        for (int i = 0; i < gone.Count; i++)
        {
            tracks.Remove(gone[i]);
        }

        gone.Clear();
    }

    private readonly record struct Track(Vec3 Position, Vec3 Velocity, int Look);
}
