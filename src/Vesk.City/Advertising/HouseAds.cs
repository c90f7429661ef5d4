using Vesk.Engine.Services;

namespace Vesk.City.Advertising;

/// <summary>An advertisement service that needs no network: it shows the game's own tips.</summary>
public sealed class HouseAds : Component, IAdService, IAdManager
{
    [Authored] internal AdPanel _panel = null!;
    [Authored] internal AdBanner _banner = null!;

    private bool isLoaded;
    private AdKind showing;

    public event Action? RewardedCompleted;

    public event Action? InterstitialLoaded;

    /// <summary>There is one stock of tips, so every identifier gets the same manager.</summary>
    public IAdManager BuildManager(int identifierIndex) => this;

    public void Initialize() => LoadNext();

    /// <summary>Both kinds share the panel, so neither is ready while it is up, nor while a lesson is on.</summary>
    public bool IsReady(AdKind kind) => isLoaded && Stage.First<HoldsAdvertisementsBack>() is null;

    public void Show(AdKind kind)
    {
        if (!IsReady(kind)) return;

        (isLoaded, showing) = (false, kind);
        _panel.Open(OnClosed);
    }

    public IBannerView TakeAdaptiveBanner() => _banner;

    private void OnClosed()
    {
        LoadNext();
        if (showing == AdKind.Rewarded) RewardedCompleted?.Invoke();
    }

    private void LoadNext() => Wait.NextFrame.For(this).OnCompleted(() =>
    {
        isLoaded = true;
        InterstitialLoaded?.Invoke();
    });
}
