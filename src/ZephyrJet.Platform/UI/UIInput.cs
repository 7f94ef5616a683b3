using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform.UI;

/// <summary>
/// A text field on its object's widget: a click gives it the keyboard, typed text is appended
/// (up to <see cref="maxLength"/>), Backspace removes the last character and Enter submits the
/// value to <see cref="onSubmit"/> and lets the keyboard go. A press anywhere else also lets it go.
/// The value is shown in <see cref="label"/>.
/// </summary>
public sealed class UIInput : Component, IUIPointerHandler
{
    private string value_ = string.Empty;

    /// <summary>Where the value is shown; the first label on this object or below it when not set.</summary>
    public UILabel? label;

    /// <summary>The most characters the value may hold; 0 for no limit.</summary>
    public int maxLength;

    public readonly List<Action<string>> onSubmit = new();

    public string value
    {
        get => value_;
        set
        {
            value_ = Limit(value ?? string.Empty);
            Show();
        }
    }

    public bool isFocused { get; private set; }

    void IUIPointerHandler.OnPointerClick() => World.UI().Focus(this);

    internal void FocusChanged(bool focused) => isFocused = focused;

    /// <summary>This frame's typing, while focused.</summary>
    internal void ReceiveKeys(InputState input)
    {
        string before = value_;
        string typed = input.typedText;
        if (typed.Length > 0)
        {
            value_ = Limit(value_ + Printable(typed));
        }

        if (input.GetKeyDown(Key.Backspace) && value_.Length > 0)
        {
            value_ = value_[..^1];
        }

        if (!ReferenceEquals(before, value_))
        {
            Show();
        }

        if (input.GetKeyDown(Key.Enter))
        {
            World.UI().Focus(null);
            int n = onSubmit.Count;
            for (int i = 0; i < n && i < onSubmit.Count; i++)
            {
                try
                {
                    onSubmit[i](value_);
                }
                catch (Exception ex)
                {
                    World.ReportException(ex, $"submit of '{gameObject.name}'");
                }
            }
        }
    }

    protected internal override void Awake()
    {
        label ??= GetComponentInChildren<UILabel>(true);
        Show();
    }

    protected internal override void OnDisable()
    {
        if (isFocused)
        {
            World.UI().Focus(null);
        }
    }

    private static string Printable(string typed)
    {
        int control = 0;
        foreach (char ch in typed)
        {
            control += char.IsControl(ch) ? 1 : 0;
        }

        return control == 0 ? typed : string.Create(typed.Length - control, typed, static (span, text) =>
        {
            int j = 0;
            foreach (char ch in text)
            {
                if (!char.IsControl(ch))
                {
                    span[j++] = ch;
                }
            }
        });
    }

    private string Limit(string text) => maxLength > 0 && text.Length > maxLength ? text[..maxLength] : text;

    private void Show()
    {
        if (label != null)
        {
            label.text = value_;
        }
    }
}
