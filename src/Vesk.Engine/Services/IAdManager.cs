namespace Vesk.Engine.Services;

public enum AdKind { Interstitial, Rewarded }

/// <summary>Loads and shows advertisements.</summary>
public interface IAdManager
{
    /// <summary>A rewarded advertisement has been seen to its end.</summary>
    event Action? RewardedCompleted;

    /// <summary>An interstitial has become ready: some time after the start, and again after each showing.</summary>
    event Action? InterstitialLoaded;

    void Initialize();

    bool IsReady(AdKind kind);

    /// <summary>Does nothing when none is ready.</summary>
    void Show(AdKind kind);

    /// <summary>A hidden banner that fits itself to the screen.</summary>
    IBannerView TakeAdaptiveBanner();
}
