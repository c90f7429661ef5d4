using Vesk.Engine.Services;

namespace Vesk.City.Advertising;

/// <summary>
/// The game's one hold on the <see cref="IAdService"/> beside it: the banner, the interstitials and the rewarded
/// advertisements. It outlives its scene.
/// </summary>
public sealed class AdsMediatorV2 : Component
{
    /// <summary>Real seconds from the countdown's appearance to its interstitial.</summary>
    private const float AdBreakLead = 4;

    public static AdsMediatorV2? instance;

    private static IAdManager? _manager;
    private static IBannerView? _lastAdView;
    private static Action? _lastAction;

    [Authored] internal bool _logEvents = true;
    [Authored] internal bool _showBanner = true;
    [Authored] internal BannerPosition _bannerPosition = BannerPosition.BottomCenter;
    [Authored] internal bool _showInterOnStart;

    /// <summary>Each interstitial asks for the next one.</summary>
    [Authored] internal bool _manualAdLoop;

    /// <summary>Real seconds, as is the loop's delay.</summary>
    [Authored] internal float _startAdLoopDelay;

    [Authored] internal float _manualAdLoopDelay = 45;
    [Authored] internal AdBreakAnimator? _adBreakAnimator;
    [Authored] internal bool _startedManualAdLoop;
    [Authored] internal bool useAdBreak = true;

    /// <summary>With none ready, an interstitial stands in and <paramref name="complete"/> runs at once.</summary>
    public void ShowRewarded(Action complete)
    {
        if (_manager is null) return;

        if (!_manager.IsReady(AdKind.Rewarded))
        {
            useAdBreak = false;
            ShowInterstitial();
            useAdBreak = true;
            complete();
            return;
        }

        _manager.RewardedCompleted -= _lastAction;
        _manager.RewardedCompleted += _lastAction = complete;
        _manager.Show(AdKind.Rewarded);
    }

    [Command("ad-break", "Shows an interstitial advertisement, after its countdown.")]
    public void ShowInterstitial()
    {
        if (_showInterOnStart) _manager?.InterstitialLoaded -= ShowInterstitialWithStartDelay;

        if (useAdBreak)
        {
            if (!_adBreakAnimator.Exists()) _adBreakAnimator = Stage.First<AdBreakAnimator>(inactiveToo: true);
            _adBreakAnimator?.Object.Off();
            _adBreakAnimator?.Object.On();
            After(AdBreakLead, ShowInterstitialAfterAdBreakOut5Sec);
        }
        else
        {
            _manager?.Show(AdKind.Interstitial);
        }

        if (_manualAdLoop) After(_manualAdLoopDelay, ShowInterstitial);
    }

    public void ShowInterstitialWithStartDelay()
    {
        GameLog.Info("ShowInterstitialWithStartDelay");
        After(_startAdLoopDelay, ShowInterstitial);
    }

    public void Log(string message)
    {
        if (_logEvents) GameLog.Info(message);
    }

    protected override void OnWake()
    {
        if (instance.Exists())
        {
            // Switched off as well, or it would start before the frame's end took it away.
            Object.Off();
            Object.Destroy();
            return;
        }

        instance = this;
        Object.KeepAcrossLoads();
    }

    protected override void OnStart()
    {
        Time.FrameCap = 60;
        GameLog.Info("Starting the advertisements");
        _manager = Object.First<IAdService>()?.BuildManager(identifierIndex: 0);
        _manager?.Initialize();
        _manager?.RewardedCompleted += _lastAction;
        if (_showInterOnStart) _manager?.InterstitialLoaded += ShowInterstitialWithStartDelay;
        if (_showBanner) ShowBanner(_bannerPosition);
    }

    private static void ShowBanner(BannerPosition position)
    {
        HideBanner();
        _lastAdView = _manager?.TakeAdaptiveBanner();
        _lastAdView?.Position = position;
        _lastAdView?.IsShown = true;
    }

    private static void HideBanner()
    {
        _lastAdView?.IsShown = false;
        _lastAdView?.Dispose();
        _lastAdView = null;
    }

    private void ShowInterstitialAfterAdBreakOut5Sec()
    {
        Log($"Interstitial ready: {_manager?.IsReady(AdKind.Interstitial)}");
        _manager?.Show(AdKind.Interstitial);
    }

    // Not a tween: those are all killed when a level is left, and the loop goes on across levels.
    private void After(float seconds, Action action) => Wait.UnscaledSeconds(seconds).For(this).OnCompleted(action);

    [StartUp(StartUpMoment.Registration)]
    private static void Forget() => (instance, _manager, _lastAdView, _lastAction) = (null, null, null, null);
}
