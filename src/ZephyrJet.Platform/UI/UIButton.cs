using System.Collections.Generic;
using ZephyrJet.Platform.Audio;

namespace ZephyrJet.Platform.UI;

public enum UIButtonState
{
    Normal = 0,
    Hover = 1,
    Pressed = 2,
    Disabled = 3,
}

/// <summary>
/// Makes its object's widget a button: a click calls <see cref="onClick"/> in order and plays the
/// click sound. Its looks per state are sprite names (on a <see cref="UISprite"/> target), pictures
/// (on a <see cref="UI2DSprite"/>) and tints; a state without its own sprite shows the normal one.
/// A disabled button still takes the press away from the play field but ignores the click.
/// </summary>
public sealed class UIButton : Component, IUIPointerHandler
{
    private string normalSprite_ = string.Empty;
    private Sprite? normalSprite2D_;
    private bool isEnabled_ = true;
    private bool hovered;
    private bool held;
    private bool keyFocused;

    public readonly List<UIEventHandler> onClick = new();

    /// <summary>The widget whose looks follow the state; the widget on this object when not set.</summary>
    public UIWidget? target;

    public string hoverSprite = string.Empty;
    public string pressedSprite = string.Empty;
    public string disabledSprite = string.Empty;
    public Sprite? hoverSprite2D;
    public Sprite? pressedSprite2D;
    public Sprite? disabledSprite2D;
    public Color hoverTint = Color.white;
    public Color pressedTint = new(0.8f, 0.8f, 0.8f);
    public Color disabledTint = new(0.5f, 0.5f, 0.5f);

    /// <summary>Whether the keys' focus may go to it; a strip meant for the pointer alone (an advert) opts out.</summary>
    public bool keyFocusable = true;

    /// <summary>The sound group played on a click; the game mutes the group "button" with the sound switch.</summary>
    public string clickSound = "button";

    /// <summary>The normal look's sprite name; taken from the target sprite when not set.</summary>
    public string normalSprite
    {
        get => normalSprite_;
        set
        {
            normalSprite_ = value ?? string.Empty;
            ApplyLook();
        }
    }

    /// <summary>The normal look's picture; taken from the target 2D sprite when not set.</summary>
    public Sprite? normalSprite2D
    {
        get => normalSprite2D_;
        set
        {
            normalSprite2D_ = value;
            ApplyLook();
        }
    }

    public bool isEnabled
    {
        get => isEnabled_;
        set
        {
            isEnabled_ = value;
            ApplyLook();
        }
    }

    /// <summary>The keyboard's focus is on this button: it wears its hover look and a ring.</summary>
    public bool hasKeyFocus => keyFocused;

    public UIButtonState state =>
        !isEnabled_ ? UIButtonState.Disabled : held ? UIButtonState.Pressed : hovered ? UIButtonState.Hover : UIButtonState.Normal;

    internal void SetKeyFocus(bool on)
    {
        keyFocused = on;
        if (target != null)
        {
            target.keyFocused = on;
        }

        ApplyLook();
    }

    void IUIPointerHandler.OnPointerPress(bool pressed)
    {
        held = pressed;
        ApplyLook();
    }

    void IUIPointerHandler.OnPointerHover(bool over)
    {
        hovered = over;
        ApplyLook();
    }

    void IUIPointerHandler.OnPointerClick()
    {
        if (!isEnabled_)
        {
            return;
        }

        if (!string.IsNullOrEmpty(clickSound))
        {
            World.Audio().PlaySound(clickSound);
        }

        int n = onClick.Count;
        for (int i = 0; i < n && i < onClick.Count; i++)
        {
            onClick[i].Invoke(World);
        }
    }

    protected internal override void Awake()
    {
        target ??= GetComponent<UIWidget>();
        if (string.IsNullOrEmpty(normalSprite_) && target is UISprite s)
        {
            normalSprite_ = s.spriteName;
        }

        if (normalSprite2D_ == null && target is UI2DSprite s2)
        {
            normalSprite2D_ = s2.sprite;
        }

        ApplyLook();
    }

    protected internal override void OnDisable()
    {
        hovered = false;
        held = false;
        ApplyLook();
    }

    private void ApplyLook()
    {
        if (target == null)
        {
            return;
        }

        UIButtonState s = state;
        if (s == UIButtonState.Normal && keyFocused)
        {
            s = UIButtonState.Hover;
        }

        target.stateTint = s switch
        {
            UIButtonState.Hover => hoverTint,
            UIButtonState.Pressed => pressedTint,
            UIButtonState.Disabled => disabledTint,
            _ => Color.white,
        };
        if (target is UISprite sprite)
        {
            string name = s switch
            {
                UIButtonState.Hover => hoverSprite,
                UIButtonState.Pressed => pressedSprite,
                UIButtonState.Disabled => disabledSprite,
                _ => string.Empty,
            };
            sprite.spriteName = string.IsNullOrEmpty(name) ? normalSprite_ : name;
        }
        else if (target is UI2DSprite picture)
        {
            Sprite? look = s switch
            {
                UIButtonState.Hover => hoverSprite2D,
                UIButtonState.Pressed => pressedSprite2D,
                UIButtonState.Disabled => disabledSprite2D,
                _ => null,
            };
            picture.sprite = look ?? normalSprite2D_;
        }
    }
}
