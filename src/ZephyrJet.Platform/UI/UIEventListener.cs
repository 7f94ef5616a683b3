/*
 * Keeps click handlers in the order they were added and calls them with its own object; one added
 * twice runs twice.
 */
using System;
using System.Collections.Generic;

namespace ZephyrJet.Platform.UI;

/// <summary>Click handlers registered on any widget's object (see <see cref="UIEvents.OnClick"/>); each gets the clicked object.</summary>
public sealed class UIEventListener : Component, IUIPointerHandler
{
    private readonly List<Action<GameObject>> clickHandlers = new();

    public void AddClick(Action<GameObject> handler) => clickHandlers.Add(handler);

    void IUIPointerHandler.OnPointerClick()
    {
        // Fixed before the loop, so a handler added during a click first runs on the next one.
        int n = clickHandlers.Count;
        for (int i = 0; i < n && i < clickHandlers.Count; i++)
        {
            // Caught per handler, so the later ones still run once ReportException returns.
            try
            {
                clickHandlers[i](gameObject);
            }
            catch (Exception ex)
            {
                World.ReportException(ex, $"click listener on '{gameObject.name}'");
            }
        }
    }
}
