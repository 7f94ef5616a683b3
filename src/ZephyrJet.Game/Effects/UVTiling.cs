using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>
/// Scrolls its renderer's own copy of the main texture up by <see cref="tilingSpeed"/> texture
/// lengths per second, wrapping past 1 (water, clouds, conveyor belts). A negative speed runs the
/// other way and is never wrapped.
/// </summary>
public sealed class UVTiling : Component
{
    public float tilingSpeed = 1f;

    private Renderer? rend;

    protected override void Update()
    {
        rend ??= GetComponent<Renderer>();
        Material? own = rend?.material;
        if (own == null)
        {
            return;
        }

        Vec2 offset = own.mainTextureOffset;
        float v = offset.y + (tilingSpeed * World.Time.deltaTime);
        while (v > 1f)
        {
            v -= 1f;
        }

        own.mainTextureOffset = new Vec2(offset.x, v);
    }
}
