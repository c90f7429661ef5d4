using Vesk.Engine.Graphics;
using Vesk.Engine.Tweening;

namespace Vesk.Components.Animations;

/// <summary>From its start on, moves its object from <see cref="_to"/> to where it was placed.</summary>
public sealed class ZirMoveAnimation : Component, IGizmoSource
{
    [Authored] internal float _delay;
    [Authored] internal float _duration = 0.5f;
    [Authored] internal Vector3 _to;

    /// <summary>A move back to the own place has no use for it; see <see cref="_isFrom"/>.</summary>
    [Authored] internal bool _isRelative = true;

    [Authored] internal bool _isLocal = true;

    /// <summary>Takes <see cref="_to"/> as an offset from the own place.</summary>
    [Authored] internal bool _isFrom;

    /// <summary>-1 goes to and fro for ever; any other number repeats the move.</summary>
    [Authored] internal int _loops = -1;

    /// <summary>A world point that the gizmo draws a line to.</summary>
    [Authored] internal Vector3 _end;

    public void DrawGizmos() => Gizmos.Line(Transform.Position, _end, Color.Cyan);

    protected override void OnStart() => Tweens
        .Sequence(Transform.TweenPosition(_to, _duration, _isLocal).FromEnd(_isFrom).Relative(_isRelative))
        .Delayed(_delay)
        .Looped(_loops, _loops == Tween.Forever ? LoopStyle.Yoyo : LoopStyle.Restart);
}
