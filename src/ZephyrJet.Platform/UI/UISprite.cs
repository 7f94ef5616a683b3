using System.Collections.Generic;

namespace ZephyrJet.Platform.UI;

/// <summary>A sprite of the interface's name space ("missleb", "missleb1", …); an empty name fills the rectangle with the colour.</summary>
public sealed class UISprite : UIWidget
{
    public string spriteName = string.Empty;

    protected internal override void Draw(UIDrawItem item, float alpha, List<UIDrawItem> items)
    {
        item.kind = UIDrawKind.Sprite;
        item.sprite = spriteName;
        items.Add(item);
    }
}
