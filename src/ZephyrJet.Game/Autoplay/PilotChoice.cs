using ZephyrJet.Platform;

namespace ZephyrJet.Game.Autoplay;

/// <summary>
/// Where the pilot wants the fighter next, and how dangerous things look: the danger at the
/// chosen point and at the spot the fighter holds now, and the first moment the chosen point
/// is still predicted to be hit (infinity when it is clear).
/// </summary>
public readonly record struct PilotChoice(Vec3 Goal, float Danger, float StayDanger, float FirstHit)
{
    /// <summary>Even the best move is hit very soon: time for a bomb.</summary>
    public bool Cornered => FirstHit <= DodgePlanner.CorneredSeconds;
}
