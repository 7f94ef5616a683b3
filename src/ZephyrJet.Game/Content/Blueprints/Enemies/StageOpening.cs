using ZephyrJet.Game.DataFiles;

namespace ZephyrJet.Game.Content.Blueprints.Enemies;

/// <summary>
/// How gently a stage opens (its "opening" object; see <see cref="OpeningCalm"/>): seconds of play
/// with no aimed fire at the fighter, and until when, and how far apart, aimed shots come after that.
/// </summary>
public sealed record StageOpening(float CalmSeconds, float SpacedUntil, float AimedGap)
{
    /// <summary>A stage that opens at full strength.</summary>
    public static readonly StageOpening None = new(0f, 0f, 0f);

    public static StageOpening Read(ContentReader r)
    {
        float calm = r.Float("calmSeconds", 0f, 0f, 120f);
        float spacedUntil = r.Float("spacedUntil", 0f, 0f, 300f);
        float gap = r.Float("aimedGap", 0f, 0f, 10f);
        r.Done();
        return new StageOpening(calm, spacedUntil, gap);
    }
}
