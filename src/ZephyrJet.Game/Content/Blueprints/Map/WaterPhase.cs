using System;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Content.Blueprints.Map;

/// <summary>
/// Keeps a piece of water in step with all the strait's other water: whenever its segment comes
/// out of the pool, its texture starts where the current has got to by now (the drift speed times
/// the stage's clock), and its <see cref="UVTiling"/> carries it on from there. Water laid at
/// different times then shows the same ripples where two pieces meet.
/// </summary>
internal sealed class WaterPhase : Component
{
    protected override void OnEnable()
    {
        UVTiling? tiling = GetComponent<UVTiling>();
        Material? own = GetComponent<Renderer>()?.material;
        if (tiling == null || own == null)
        {
            return;
        }

        float drift = tiling.tilingSpeed * World.Time.time;
        own.mainTextureOffset = new Vec2(own.mainTextureOffset.x, drift - MathF.Floor(drift));
    }
}
