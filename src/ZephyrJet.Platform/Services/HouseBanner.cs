using System;

namespace ZephyrJet.Platform.Services;

/// <summary>
/// A house banner strip. Once loaded it shows unless it was hidden; a click on it opens the store
/// page of what it advertises (when the options name one), otherwise it lets the pointer through.
/// </summary>
public sealed class HouseBanner : IBannerView
{
    private readonly HouseAds owner;
    private GameObject? strip;
    private float loadLeft;
    private bool loading;
    private bool hidden;

    internal HouseBanner(HouseAds owner, AdSize size, AdPosition position)
    {
        this.owner = owner;
        Size = size;
        Position = position;
    }

    public event EventHandler? OnAdLoaded;

    public AdSize Size { get; }

    public AdPosition Position { get; }

    public bool IsLoaded { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Loaded, not hidden and not destroyed: the strip is on the screen.</summary>
    public bool IsVisible => strip != null;

    public void LoadAd(AdRequest request)
    {
        if (IsDestroyed)
        {
            return;
        }

        loading = true;
        // Calling again restarts the delay; a strip already up stays, since IsLoaded is not
        // cleared.
        loadLeft = owner.Options.LoadSeconds;
    }

    public void Show()
    {
        // Before loading ends this only clears the flag; the strip appears when Step finishes the
        // load.
        hidden = false;
        Refresh();
    }

    public void Hide()
    {
        hidden = true;
        Refresh();
    }

    public void Destroy()
    {
        IsDestroyed = true;
        loading = false;
        Refresh();
        owner.Forget(this);
    }

    internal void Step(float realSeconds)
    {
        if (!loading)
        {
            return;
        }

        loadLeft -= realSeconds;
        if (loadLeft > 0f)
        {
            return;
        }

        // Cleared before the event, so a handler may call LoadAd again without its request being
        // lost.
        loading = false;
        IsLoaded = true;
        Refresh();
        OnAdLoaded?.Invoke(this, EventArgs.Empty);
    }

    private void Refresh()
    {
        bool visible = IsLoaded && !hidden && !IsDestroyed;
        if (visible && strip == null)
        {
            strip = HouseAdScreens.Banner(owner.World, Size, Position, owner.Options);
        }
        else if (!visible && strip != null)
        {
            owner.World.Destroy(strip);
            strip = null;
        }
    }
}
