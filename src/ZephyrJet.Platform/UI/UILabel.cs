using System.Collections.Generic;

namespace ZephyrJet.Platform.UI;

/// <summary>Text in the widget's rectangle, in the widget's colour; the host lays out the glyphs.</summary>
public sealed class UILabel : UIWidget
{
    private string text_ = string.Empty;

    /// <summary>Height of a line in design pixels.</summary>
    public float fontSize = 24f;

    public UITextAlignment alignment = UITextAlignment.Center;

    public bool outline;

    public bool shadow;

    /// <summary>
    /// A count (a score): when its number rises the renderer counts up to it over a moment
    /// instead of jumping. Set by the builder of a score-like label; off for every other text.
    /// </summary>
    public bool counting;

    public string text
    {
        get => text_;
        set => text_ = value ?? string.Empty;
    }

    protected internal override void Draw(UIDrawItem item, float alpha, List<UIDrawItem> items)
    {
        item.kind = UIDrawKind.Text;
        item.text = text_;
        item.fontSize = fontSize;
        item.alignment = alignment;
        item.outline = outline;
        item.shadow = shadow;
        item.counting = counting;
        items.Add(item);
    }
}
