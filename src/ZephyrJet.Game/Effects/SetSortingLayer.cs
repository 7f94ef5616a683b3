using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>Puts its renderer into a sorting layer and order on its first frame (a sprite that must show over or under its neighbours).</summary>
public sealed class SetSortingLayer : Component
{
    public string sortingLayerName = string.Empty;

    public int sortingOrder;

    protected override void Start()
    {
        Renderer? rend = GetComponent<Renderer>();
        if (rend == null)
        {
            return;
        }

        rend.sortingLayerName = sortingLayerName;
        rend.sortingOrder = sortingOrder;
    }
}
