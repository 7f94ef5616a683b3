namespace ZephyrJet.Platform.UI;

public enum UIDrawKind
{
    /// <summary>A sprite of the interface's name space; an empty name is a filled rectangle.</summary>
    Sprite = 0,

    /// <summary>A stand-alone picture (<see cref="UI.Sprite"/>).</summary>
    Image = 1,

    Text = 2,
}

public enum UITextAlignment
{
    Left = 0,
    Center = 1,
    Right = 2,
}

/// <summary>
/// One thing for the host to draw, resolved: its rectangle in design pixels (x, y is the top-left
/// corner, y grows downwards), the colour with every alpha and tint applied, and the clipping
/// rectangle of the scroll area it sits in, if any. The host draws items in list order.
/// </summary>
public struct UIDrawItem
{
    public UIDrawKind kind;
    public Rect rect;
    public Color color;

    /// <summary>The sprite or picture name (sprites and images).</summary>
    public string? sprite;

    public string? text;
    public float fontSize;
    public UITextAlignment alignment;
    public bool outline;
    public bool shadow;

    /// <summary>The label counts up to a rising number (<see cref="UILabel.counting"/>).</summary>
    public bool counting;

    /// <summary>Whether <see cref="clip"/> limits the drawing.</summary>
    public bool clipped;

    public Rect clip;

    /// <summary>The widget shows the button the keyboard's focus is on: the host rings it.</summary>
    public bool focused;

    /// <summary>The widget that made the item.</summary>
    public UIWidget widget;
}
