using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>
/// Scrolls the menu's sea: its children, tiles of <see cref="tileLength"/> laid one after
/// another along z, run down the screen, and a tile that has passed below
/// <see cref="wrapBelow"/> moves up behind the last one, so the sea never ends.
/// </summary>
public sealed class SeaLoop : Component
{
    /// <summary>Units per second down the screen.</summary>
    public float speed = 2.5f;

    public float tileLength = 30f;

    /// <summary>Local z of a tile's centre below which it goes to the far end.</summary>
    public float wrapBelow = -30f;

    protected override void Update()
    {
        float step = speed * World.Time.deltaTime;
        float span = tileLength * transform.childCount;
        for (int i = 0; i < transform.childCount; i++)
        {
            Transform tile = transform.GetChild(i);
            Vec3 p = tile.localPosition;
            p.z -= step;
            if (p.z < wrapBelow)
            {
                p.z += span;
            }

            tile.localPosition = p;
        }
    }
}
