namespace ZephyrJet.Game.Autoplay;

/// <summary>
/// How well the bot plays. The expert sees the field as it is, follows every threat along its
/// course a second ahead and steers exactly; the novice plays like a new player: it acts on what
/// it saw a human reaction time ago, judges a threat only by where it is about to be, and its
/// hand wanders a little from where it means to go.
/// </summary>
/// <param name="Name">The name on the command line (<c>--bot NAME</c>).</param>
/// <param name="ReactionMin">Shortest scaled seconds between seeing the field and acting on it.</param>
/// <param name="ReactionMax">Longest; each action's delay is drawn between the two.</param>
/// <param name="LookAhead">How far ahead, in scaled seconds, threats are followed along their course.</param>
/// <param name="AimError">How far (world units) the hand may land from where the pilot means to go.</param>
public sealed record PilotProfile(string Name, float ReactionMin, float ReactionMax, float LookAhead, float AimError)
{
    /// <summary>Scaled seconds a wander of the hand lasts before it drifts elsewhere.</summary>
    public const float AimDriftSeconds = 0.4f;

    public static readonly PilotProfile Expert = new("expert", 0f, 0f, DodgePlanner.Horizon, 0f);

    public static readonly PilotProfile Novice = new("novice", 0.2f, 0.3f, 0.3f, 0.35f);

    /// <summary>Every profile, the default first.</summary>
    public static readonly PilotProfile[] All = { Expert, Novice };

    /// <summary>The profile of that name, or null.</summary>
    public static PilotProfile? Named(string name)
    {
        foreach (PilotProfile p in All)
        {
            if (p.Name == name)
            {
                return p;
            }
        }

        return null;
    }
}
