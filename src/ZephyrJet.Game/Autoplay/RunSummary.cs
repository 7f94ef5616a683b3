namespace ZephyrJet.Game.Autoplay;

/// <summary>
/// How a run went, as the run report writes it: the stage last played and its outcome ("won",
/// "lost" or "none" while it was still going), its score (the bonus included once the win
/// panel has counted it) and what happened on the way.
/// </summary>
/// <param name="GameSeconds">Scaled seconds played in the stage (slow motion counts a fifth).</param>
/// <param name="Kills">Enemies destroyed: how far the store's kill counter moved.</param>
/// <param name="Deaths">Times the fighter was destroyed (a death answered by the continue video counts too).</param>
/// <param name="PeakBullets">The most enemy bullets in flight at once.</param>
public readonly record struct RunSummary(
    string Outcome,
    int Stage,
    int Score,
    double GameSeconds,
    int Kills,
    int Deaths,
    int SuppliesCollected,
    int BombsUsed,
    int PeakBullets,
    ulong Seed);
