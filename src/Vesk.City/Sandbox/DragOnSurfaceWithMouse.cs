using Vesk.Components.Animations;
using Vesk.Engine.Input;

namespace Vesk.City.Sandbox;

/// <summary>Slides a target over the ground with the pointer: up the screen is world X, to the right world Z.</summary>
public sealed class DragOnSurfaceWithMouse : SmartScript
{
    [Authored] internal Vector2 _speed = Vector2.One;
    [Authored] internal float _mobileFactor = 0.01f;
    [Authored] internal Transform _target = null!;
    [Authored] internal bool _needMouseHoldToMove = true;

    protected override void OnFrame()
    {
        if (_needMouseHoldToMove && !Mouse.Held()) return;

        var drag = CommonGameplayFacade._zirMouse.Delta * _speed * Time.Delta * _mobileFactor;
        _target.Position += new Vector3(drag.Y, 0, drag.X);
    }
}
