using Vesk.Components.Cameras;
using Vesk.Core.Markers;
using Vesk.Engine.Tweening;

namespace Vesk.Components.Feedback.Motion;

/// <summary>Sends icons from the owner to a marked part of the interface; each adds money as it ends.</summary>
public sealed class FeedbackFlyToUI : FeedbackBase
{
    /// <summary>A range of scaled seconds, drawn once for the flight and once more for the pay.</summary>
    [Authored] internal Vector2 _duration = new(0.5f, 1);

    [Authored] internal Ease _ease = Ease.InOutSine;

    /// <summary>Scatters the icons before they fly.</summary>
    [Authored] internal bool _hasMoveAwayAnimation;

    [Authored] internal Vector2 _moveAwayDistance;
    [Authored] internal float _moveAwayDuration;
    [Authored] internal SceneObject _prefab = null!;
    [Authored] internal Vector2 _count = Vector2.One;
    [Authored] internal float _delayBetween;
    [Authored] internal float _positionAmplutideNoise;
    [Authored] internal Vector3 _offset;

    /// <summary>For an owner in the world: starts where it is seen on the screen.</summary>
    [Authored] internal bool _convertPositionToUI;

    /// <summary>Marks the object that holds the icons.</summary>
    [Authored] internal Marker _parent = null!;

    [Authored] internal Marker _to = null!;
    [Authored] internal Vector2 _flyFinishMoneyChange;

    public override void Play() => Launch().Forget();

    private static Transform Marked(Marker marker) =>
        marker.Get()?.Transform ?? throw new InvalidOperationException($"No object carries the marker {marker}.");

    private async Task Launch()
    {
        for (var left = _count.RandomInt(); left > 0; left--)
        {
            Fly().Forget();
            if (_delayBetween > 0) await GameplaySugar.Seconds(_delayBetween);
        }
    }

    private async Task Fly()
    {
        var start = RequiredOwner.Position;
        if (_convertPositionToUI) start = CommonGameplayFacade._camerasHasher.MainCamera.ToScreen(start);
        start += KMath.RandomPointInsideBox2D(_positionAmplutideNoise) + _offset;

        var destination = Marked(_to);
        var icon = _prefab.Copy(start, Quaternion.Identity, Marked(_parent)).Transform;
        if (_hasMoveAwayAnimation)
        {
            var away = Rng.InSphere() * _moveAwayDistance.RandomFloat();
            icon.TweenPosition(away, _moveAwayDuration).Relative().Eased(_ease);
            await GameplaySugar.Seconds(_moveAwayDuration);
        }

        icon.TweenPosition(destination.Position, _duration.RandomFloat()).Eased(_ease);
        await GameplaySugar.Seconds(_duration);

        CommonGameplayFacade._db.Money.Value += _flyFinishMoneyChange.RandomFloat();
        icon.Object.Destroy();
    }
}
