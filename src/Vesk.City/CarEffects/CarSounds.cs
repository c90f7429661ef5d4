using Vesk.City.Driving;
using Vesk.Components.Feedback;
using Vesk.Engine.Audio;
using Vesk.Engine.Physics;
using Vesk.Engine.Vehicles;

namespace Vesk.City.CarEffects;

/// <summary>What the player hears at the wheel of this car: the engine, the tyres, and whatever it runs into.</summary>
public sealed class CarSounds : SmartScript, ICollisionListener
{
    /// <summary>A car's parts touch one after the other, which is still one hit.</summary>
    private const float SecondsBetweenHits = 0.25f;

    [Authored] internal Car _car = null!;
    [Authored] internal AudioSource _engine = null!;
    [Authored] internal AudioSource _tyres = null!;

    /// <summary>The engine's pitch at idle and at the limit.</summary>
    [Authored] internal Vector2 _pitch = new(0.6f, 2);

    /// <summary>Metres a second that a hit must take off the car to be a bump, and to be a crash.</summary>
    [Authored] internal float _bumpFrom = 1;

    [Authored] internal float _crashFrom = 6;

    /// <summary>Both are played at the point of the hit.</summary>
    [Authored] internal FeedbackPlayer _bump = null!;

    [Authored] internal FeedbackPlayer _crash = null!;

    private float timeOfNextHit;

    private bool IsDriven => CommonGameplayFacade._characterAndCarSwitcherHub?.DrivenCar == _car;

    public void OnCollisionBegin(in Collision collision)
    {
        var jolt = collision.Impulse.Length() / _car.Body.Mass;
        if (jolt < _bumpFrom || Time.Now < timeOfNextHit || !IsDriven) return;

        timeOfNextHit = Time.Now + SecondsBetweenHits;
        (jolt < _crashFrom ? _bump : _crash).Play(Transform, collision.Point);
    }

    protected override void OnFrame()
    {
        // Sound does not follow the time scale, so a pause has to silence it.
        var isHeard = IsDriven && Time.Scale > 0;
        Fade(_engine, isHeard ? Scalar.Blend(0.55f, 1, _car.Throttle) : 0);
        Fade(_tyres, isHeard ? _car.Skid * Scalar.Clamp01(_car.Body.Velocity.Length() / 8) : 0);
        if (isHeard) _engine.Pitch = Scalar.Blend(_pitch.X, _pitch.Y, _car.Revs);
    }

    private static void Fade(AudioSource loop, float volume)
    {
        loop.Volume = Scalar.Towards(loop.Volume, volume, 5 * Time.UnscaledDelta);
        if (loop.Volume == 0) loop.Stop();
        else if (!loop.IsPlaying) loop.Play();
    }
}
