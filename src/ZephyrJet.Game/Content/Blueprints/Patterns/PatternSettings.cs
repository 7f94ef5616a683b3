namespace ZephyrJet.Game.Content.Blueprints.Patterns;

/// <summary>
/// The settings of one shot pattern as its data entry gives them; a setting the entry leaves out
/// keeps the pattern's own default (its heading and target: its side's). Only the settings its
/// pattern has are read; <see cref="ShotPatterns"/> puts them on the pattern's component.
/// </summary>
public sealed class PatternSettings
{
    public required string pattern { get; init; }

    /// <summary>Bullets each line fires at once: 1, a pair or a trio.</summary>
    public required int bulletsPerLine { get; init; }

    /// <summary>Bullets per volley (column patterns) or lines per fan (fan patterns).</summary>
    public int wayNum { get; set; }

    /// <summary>The heading of a column pattern, or the centre of a fan.</summary>
    public float heading { get; set; }

    /// <summary>Seconds between volleys or between fans.</summary>
    public float delay { get; set; }

    /// <summary>Column half-spacing, pair half-spacing or trio spacing, as the pattern has it.</summary>
    public float spacing { get; set; }

    public float betweenAngle { get; set; }

    public float homingAngleSpeed { get; set; }

    public string targetTag { get; set; } = "";

    public int doubleWayNum { get; set; }

    public bool isSpread { get; set; }

    public float diffSpeed { get; set; }

    public float randomRangeAngle { get; set; }

    public float randomSpeedMin { get; set; }

    public float randomSpeedMax { get; set; }

    public float randomDelayMin { get; set; }

    public float randomDelayMax { get; set; }
}
