using ZephyrJet.Platform;
using ZephyrJet.Platform.Shots;

namespace ZephyrJet.Game;

/// <summary>
/// A stage's opening, as it teaches a new player: before the fighter takes control and from then
/// on, nothing aims at it for <see cref="calmSeconds"/> of play, and until <see cref="spacedUntil"/>
/// seconds of play each aimed shot at it holds the next ones back for <see cref="aimedGap"/>
/// seconds, so only a few are in the air at once.
/// </summary>
public sealed class OpeningCalm : Component
{
    /// <summary>Scaled seconds of play without aimed fire at the fighter; 0 holds nothing.</summary>
    public float calmSeconds;

    /// <summary>Scaled seconds of play (from the start) during which aimed shots are spaced; 0 spaces nothing.</summary>
    public float spacedUntil;

    /// <summary>Scaled seconds an aimed shot holds the next ones back while they are spaced.</summary>
    public float aimedGap;

    protected override void Update()
    {
        // Held from the stage's first frame, and renewed until play has begun, so not one frame
        // of aimed fire slips in before the calm is counted from the start of play.
        ShotTargeting targeting = World.ShotTargeting();
        if (calmSeconds > 0f)
        {
            targeting.HoldFireAt(Tags.Player, calmSeconds);
        }

        if (GameDataManager.Instance?.getGameState() != GameState.Active)
        {
            return;
        }

        if (spacedUntil > 0f && aimedGap > 0f)
        {
            targeting.SpaceFireAt(Tags.Player, aimedGap, spacedUntil);
        }

        enabled = false;
    }
}
