using ZephyrJet.Platform;

namespace ZephyrJet.Game.Autoplay;

/// <summary>
/// When the pilot lifts the finger for a breather (the game drops into slow motion): now and
/// then, at random gaps of real time, for a random handful of frames, and only while the field
/// around the fighter is calm. A lift that finds danger coming ends at once.
/// </summary>
internal sealed class FingerLifts
{
    /// <summary>Real seconds between two lifts, drawn anew after each one.</summary>
    public const float MinGap = 3f;

    public const float MaxGap = 9f;

    /// <summary>Frames a lift lasts.</summary>
    public const int MinFrames = 10;

    public const int MaxFrames = 40;

    private float untilNext = -1f;
    private int framesLeft;

    /// <summary>One frame of play: whether the finger is to be off the screen in it.</summary>
    /// <param name="calm">Nothing threatens the fighter where it stands.</param>
    public bool Step(bool calm, GameRandom random, float realSeconds)
    {
        if (untilNext < 0f)
        {
            untilNext = random.Range(MinGap, MaxGap);
        }

        if (framesLeft > 0)
        {
            framesLeft = calm ? framesLeft - 1 : 0;
            return framesLeft > 0;
        }

        untilNext -= realSeconds;
        if (untilNext > 0f || !calm)
        {
            return false;
        }

        framesLeft = random.Range(MinFrames, MaxFrames + 1);
        untilNext = random.Range(MinGap, MaxGap);
        return true;
    }
}
