using System;

namespace ZephyrJet.Platform.UI;

/// <summary>Registers pointer handlers on objects that carry a widget (the widget is the clickable area).</summary>
public static class UIEvents
{
    /// <summary>Calls <paramref name="handler"/> with the object whenever its widget is clicked.</summary>
    public static UIEventListener OnClick(GameObject go, Action<GameObject> handler)
    {
        UIEventListener listener = go.GetComponent<UIEventListener>() ?? go.AddComponent<UIEventListener>();
        listener.AddClick(handler);
        return listener;
    }
}
