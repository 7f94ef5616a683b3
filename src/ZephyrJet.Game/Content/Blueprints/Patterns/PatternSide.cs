using System.Collections.Generic;

namespace ZephyrJet.Game.Content.Blueprints.Patterns;

/// <summary>
/// Who fires a pattern: the heading its patterns fire along unless an entry says otherwise, the
/// tag its homing bullets seek unless told (none: every homing entry names its target), and the
/// patterns it may list.
/// </summary>
public sealed record PatternSide(float Heading, string? Target, IReadOnlyCollection<string> Patterns)
{
    /// <summary>The fighter fires up the screen with the game's seven patterns; its missiles name what they seek.</summary>
    public static PatternSide Fighter { get; } = new(0f, null, ShotPatterns.GamePatterns);

    /// <summary>Enemies fire down the screen at the player, with every pattern, the lock-on ones included.</summary>
    public static PatternSide Enemy { get; } = new(180f, Tags.Player, ShotPatterns.Names);
}
