/*
 * Takes coins from the shared pool and tweens them in one of two ways. Spawn scatters a coin round
 * a point and hands its flight to FlyingUIPoolMember, which pays on landing if the settings say
 * so. SpawnBunch bursts coins outward and then to the icon without that hand-over, so payment is
 * left to the caller's callback. Both rely on the camera and icon looked up in OnWake.
 */
using Vesk.Components.Animations;
using Vesk.Core.Device;
using Vesk.Engine.Graphics;
using Vesk.Engine.Tweening;

namespace Vesk.Components.Rewards;

/// <summary>Makes coins fly across the screen to the money counter, singly or in a bunch.</summary>
public sealed class FlyingUISpawner : SmartScript
{
    [Authored] internal FlyingUISpawnSettings _defaultSpawnSettings = null!;

    private Camera? _camera;
    private FlyingUIIcon? _coinIcon;
    private PunchAnimation? _coinIconPunch;

    private static FlyingUISettings Flight => CommonGameplayFacade._coreData.flyingUISettings;

    /// <summary>Sends off several coins, and a moment later adds their number to the money.</summary>
    public void Spawn(Vector3 point, int count, bool isPositionUI = false, FlyingUISpawnSettings? settings = null)
    {
        for (var i = 0; i < count; i++) Spawn(point, isPositionUI, settings);
        // The whole count is added once, even for coins the pool did not supply, and on top of
        // whatever needMoneyChange makes each coin pay.
        GameplaySugar.AfterCall(Flight.updateMoneyDbDelay, () => CommonGameplayFacade._db.Money.Value += count);
    }

    /// <param name="isPositionUI">The point is on the screen and not in the world.</param>
    public void Spawn(Vector3 point, bool isPositionUI = false, FlyingUISpawnSettings? settings = null)
    {
        settings ??= _defaultSpawnSettings;
        if (SpawnCoin(Vector3.Zero) is not { } coin) return;

        // Only a world point needs the camera, which is null when the scene has none.
        if (!isPositionUI) point = _camera!.ToScreen(point);
        coin.Position = point + settings.swift + new Vector3(Scatter(settings), Scatter(settings), 0);
        coin.LocalScale = new Vector3(Flight.startScale);

        var seconds = Flight.animationsDuration;
        // Rain ends straight above the coin's scattered start and so needs no icon; the other
        // flight does.
        var end = settings.isRainAnimation
            ? coin.Position + Vector3.Up * Flight.rainAmplitude.RandomFloat()
            : _coinIcon!.Transform.Position;
        var scale = coin.TweenScale(Flight.endScale, seconds).Eased(Flight.animationEase);
        var move = coin.TweenPosition(end, seconds).Eased(Flight.animationEase);
        coin.Get<FlyingUIPoolMember>(canBeNull: false)!.OnStartMove(scale, move, seconds, _coinIcon, settings);
    }

    /// <summary>Bursts coins out of a screen point and on to the counter. They pay nothing themselves.</summary>
    public void SpawnBunch(Vector3 point, Action? onComplete = null) => FlyBunch(point, onComplete).Forget();

    protected override void OnWake()
    {
        _camera = Find<Camera>(canBeNull: true);
        _coinIcon = Find<FlyingUIIcon>(canBeNull: true);
        _coinIconPunch = _coinIcon?.Get<PunchAnimation>();
    }

    /// <summary>
    /// A range of 20 to 50 gives an offset from 20 to 50 or from -50 to -20, so the middle stays
    /// empty.
    /// </summary>
    private static float Scatter(FlyingUISpawnSettings settings) =>
        settings.amplitude.RandomFloat() * KMath.RandomSign();

    private Transform? SpawnCoin(Vector3 point) =>
        CommonGameplayFacade._poolHub.Spawn(_defaultSpawnSettings.prefab!, point)?.Transform;

    private async Task FlyBunch(Vector3 point, Action? onComplete)
    {
        var bunch = CommonGameplayFacade._coreData.defaultBunchData;
        var count = bunch.count.RandomInt();
        KHaptic.Haptic(bunch.hapticDuration, bunch.hapticAmplitude);

        // The whole-degree steps are taken as radians, which strews the coins all round.
        for (var i = 0; i < count; i++) FlyBunchCoin(point, 180 / count * i, bunch).Forget();

        // Waits for the longest that both legs can take, not for the coins themselves, so the
        // callback runs even if none was spawned. Upper ends of 0.4 and 0.6 seconds make 1 second.
        await Wait.Seconds(bunch.sizeUpDuration.Max() + bunch.afterMoveDuration.Max()).For(this);
        onComplete?.Invoke();
    }

    private async Task FlyBunchCoin(Vector3 point, float radians, BunchFlyingUIData bunch)
    {
        if (SpawnCoin(point) is not { } coin) return;

        // With 10 coins the angles are 0, 18, 36 and so on; 18 radians points the same way as
        // about 311 degrees.
        var burst = new Vector3(MathF.Cos(radians), MathF.Sin(radians), 0) * bunch.sizeUpAmplitude.RandomFloat();
        await Fly(coin, point + burst, bunch.sizeUpScale, bunch.sizeUpDuration);

        // Keeps the coin's own depth, so this leg moves it only in X and Y.
        var counter = _coinIcon!.Transform.Position with { Z = coin.Position.Z };
        await Fly(coin, counter, bunch.afterMoveScale, bunch.afterMoveDuration);

        _coinIconPunch?.Restart();
        KHaptic.Haptic(bunch.hapticDuration, bunch.hapticAmplitude);
    }

    /// <summary>
    /// Both tweens and the returned wait share one drawn duration, so awaiting it starts the next
    /// leg as this one ends.
    /// </summary>
    private Wait Fly(Transform coin, Vector3 to, Vector2 scaleRange, Vector2 secondsRange)
    {
        var seconds = secondsRange.RandomFloat();
        coin.TweenScale(scaleRange.RandomFloat(), seconds).SineEase();
        coin.TweenPosition(to, seconds).SineEase();
        return Wait.Seconds(seconds).For(this);
    }
}

/// <summary>The locator's entry for <see cref="FlyingUISpawner"/>.</summary>
public static class FlyingSpawnerEntry
{
    extension(CommonGameplayFacade)
    {
        public static ref FlyingUISpawner _flyingSpawner => ref CommonGameplayFacade.Entry<FlyingUISpawner>();
    }
}
