/*
 * Calls three groups of helpers once, from OnStart. Numbers throws its results away, Timers starts
 * tweens that log values or move this object, and Animations drives the JumpAnimation beside it.
 * Numbers runs first and reads the player's transform, so the player must be in the locator by
 * then.
 */
using Vesk.Components.Animations;
using Vesk.Engine.Tweening;

namespace Vesk.Prototypes.CodeSamples;

/// <summary>A catalogue of the helpers, called in a row. It needs a player, and a jump animation beside it.</summary>
public sealed class _3_Maths : GameStateMachineUser
{
    /// <summary>A range.</summary>
    [Authored] internal Vector2 _speed;

    protected override void OnStart()
    {
        Numbers();
        Timers();
        Animations();
    }

    private void Numbers()
    {
        _ = _speed.RandomFloat();
        _ = _speed.RandomInt();
        _ = _speed.RandomFloat().Round();
        _ = KMath.RandomPointInsideBox(new Vector3(1), new Vector3(3));
        _ = KMath.RandomSign();

        var player = CommonGameplayFacade._player.Transform;
        var distance = Transform.DistanceTo(player);
        _ = distance.AlmostZero(0.1f);
        _ = distance.Almost(1, 0.01f);
        _ = Transform.Position.Almost(player.Position, 0.01f);

        _ = 0.5f.Yes();
        _ = 0.5f.No();
        _ = 1.Abs();
    }

    private void Timers()
    {
        GameplaySugar.AfterCall(1, () => GameLog.Info("Mmm... Handy timers"));
        Transform.TweenJump(Vector3.One, 1, hops: 1, 1);
        Transform.TweenJump(Vector3.One, 1, hops: 1, 1, local: true);
        Tweens.Between(0, 1, 1, value => GameLog.Info($"{value}")).SineEase();

        var held = 0f;
        // The tween keeps its value in the captured local: the getter reads it, and the setter
        // stores each new value and logs it in one expression, on the way from 0 to 1.
        Tweens.To(this, () => held, value => GameLog.Info($"{held = value}"), 1f, 1).SineEase();
    }

    private void Animations()
    {
        var jump = Get<JumpAnimation>();
        jump.Play();
        jump.Stop();
        jump.Restart();
        // The setters from here on reach an animation that Restart has already set going.
        jump.SetTarget(Transform);
        jump.SetDuration(1);
        jump.SetUpdateType(TweenTiming.PhysicsStep);
        jump.SetEndPoint(Vector3.One);
    }
}
