using ZephyrJet.Platform;

namespace ZephyrJet.Game;

/// <summary>On a button that opens a page built after it (so the page covers the button when open).</summary>
public sealed class PageOpener : Component
{
    public GameObject? page;

    public void Open() => page?.SetActive(true);
}
