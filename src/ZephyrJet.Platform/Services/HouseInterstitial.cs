using System;

namespace ZephyrJet.Platform.Services;

/// <summary>
/// A house interstitial: loads after a short delay, shows once as a full-screen panel and closes
/// after <see cref="HouseAdOptions.InterstitialSeconds"/> of real time or at a click.
/// </summary>
public sealed class HouseInterstitial : IInterstitialAd
{
    private readonly HouseAds owner;
    private GameObject? screen;
    private float loadLeft;
    private float showLeft;
    private bool loading;
    private bool loaded;

    internal HouseInterstitial(HouseAds owner)
    {
        this.owner = owner;
    }

    public event EventHandler? OnAdLoaded;

    /// <summary>House adverts are part of the game and always load; kept for the service's contract.</summary>
    public event EventHandler? OnAdFailedToLoad
    {
        add { }
        remove { }
    }

    public event EventHandler? OnAdClosed;

    public bool IsShowing => screen != null;

    public bool IsDestroyed { get; private set; }

    public void LoadAd(AdRequest request)
    {
        if (IsDestroyed)
        {
            return;
        }

        loading = true;
        loadLeft = owner.Options.LoadSeconds;
    }

    public bool IsLoaded() => loaded;

    /// <summary>Shows the loaded advert; one that is not loaded, or already shown, shows nothing.</summary>
    public void Show()
    {
        if (!loaded || IsDestroyed)
        {
            return;
        }

        loaded = false;
        showLeft = owner.Options.InterstitialSeconds;
        screen = HouseAdScreens.Advert(owner.World, Close, owner.Options.Texts);
    }

    /// <summary>Closes the advert now, as the player's click does.</summary>
    public void Close()
    {
        if (screen == null)
        {
            return;
        }

        owner.World.Destroy(screen);
        screen = null;
        OnAdClosed?.Invoke(this, EventArgs.Empty);
    }

    public void Destroy()
    {
        IsDestroyed = true;
        loading = false;
        loaded = false;
        if (screen != null)
        {
            owner.World.Destroy(screen);
            screen = null;
        }

        owner.Forget(this);
    }

    internal void Step(float realSeconds)
    {
        if (screen != null)
        {
            showLeft -= realSeconds;
            if (showLeft <= 0f)
            {
                Close();
            }

            return;
        }

        if (!loading)
        {
            return;
        }

        loadLeft -= realSeconds;
        if (loadLeft <= 0f)
        {
            loading = false;
            loaded = true;
            OnAdLoaded?.Invoke(this, EventArgs.Empty);
        }
    }
}
