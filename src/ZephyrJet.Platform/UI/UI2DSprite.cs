using System.Collections.Generic;

namespace ZephyrJet.Platform.UI;

/// <summary>A stand-alone picture (an app icon, a "more" picture); nothing is drawn without one.</summary>
public sealed class UI2DSprite : UIWidget
{
    public Sprite? sprite;

    protected internal override void Draw(UIDrawItem item, float alpha, List<UIDrawItem> items)
    {
        if (sprite == null)
        {
            return;
        }

        item.kind = UIDrawKind.Image;
        item.sprite = sprite.name;
        items.Add(item);
    }
}
