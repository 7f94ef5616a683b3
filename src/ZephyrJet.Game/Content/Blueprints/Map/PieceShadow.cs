using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Blueprints.Map;

/// <summary>
/// Keeps a standing map piece's soft shadow (palms, cranes, sheds, the lighthouse) on the ground it
/// stands on: the map lifts its segments into place after they are built, so the shadow follows
/// the piece's height rather than keeping the one it was built at.
/// </summary>
internal sealed class PieceShadow : Component
{
    /// <summary>How far above the piece's foot the shadow lies, so it never sinks into the surface.</summary>
    public const float Lift = 0.02f;

    private ProjectedShadow? shadow;

    protected override void LateUpdate()
    {
        shadow ??= GetComponent<ProjectedShadow>();
        if (shadow != null)
        {
            shadow.groundHeight = transform.position.y + Lift;
        }
    }
}
