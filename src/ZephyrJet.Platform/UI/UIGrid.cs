namespace ZephyrJet.Platform.UI;

public enum UIGridArrangement
{
    /// <summary>Children fill a row left to right, then the next row below.</summary>
    Horizontal = 0,

    /// <summary>Children fill a column top to bottom, then the next column to the right.</summary>
    Vertical = 1,
}

/// <summary>
/// Places its children in cells of <see cref="cellWidth"/> × <see cref="cellHeight"/>, in
/// hierarchy order, starting at its own origin; lines hold <see cref="maxPerLine"/> cells (0: one
/// line). Inactive children are skipped unless <see cref="hideInactive"/> is off. Runs on its first
/// frame and whenever <see cref="Reposition"/> is called (after adding or showing rows).
/// </summary>
public sealed class UIGrid : Component
{
    public UIGridArrangement arrangement = UIGridArrangement.Horizontal;
    public float cellWidth = 100f;
    public float cellHeight = 100f;
    public int maxPerLine;
    public bool hideInactive = true;

    public void Reposition()
    {
        int slot = 0;
        for (int i = 0; i < transform.childCount; i++)
        {
            Transform child = transform.GetChild(i);
            if (hideInactive && !child.gameObject.activeSelf)
            {
                continue;
            }

            int line = maxPerLine > 0 ? slot / maxPerLine : 0;
            int place = maxPerLine > 0 ? slot % maxPerLine : slot;
            bool rows = arrangement == UIGridArrangement.Horizontal;
            float x = (rows ? place : line) * cellWidth;
            float y = (rows ? line : place) * cellHeight;
            child.localPosition = new Vec3(x, y, child.localPosition.z);
            slot++;
        }
    }

    protected internal override void Start() => Reposition();
}
