using System.Collections.Generic;

namespace ZephyrJet.Platform.UI;

/// <summary>A bar filled from the left by <see cref="value"/> (the loading screen): a background in the widget's colour and the fill over it.</summary>
public sealed class UIProgressBar : UIWidget
{
    private float value_;

    /// <summary>The background's sprite; empty fills with the widget's colour.</summary>
    public string backgroundSprite = string.Empty;

    /// <summary>The fill's sprite; empty fills with <see cref="foregroundColor"/>.</summary>
    public string foregroundSprite = string.Empty;

    public Color foregroundColor = Color.white;

    public float value
    {
        get => value_;
        set => value_ = Mathf.Clamp01(value);
    }

    protected internal override void Draw(UIDrawItem item, float alpha, List<UIDrawItem> items)
    {
        item.kind = UIDrawKind.Sprite;
        item.sprite = backgroundSprite;
        items.Add(item);
        if (value_ <= 0f)
        {
            return;
        }

        item.sprite = foregroundSprite;
        item.rect.width *= value_;
        item.color = new Color(foregroundColor.r, foregroundColor.g, foregroundColor.b, foregroundColor.a * alpha);
        items.Add(item);
    }
}
