namespace Vesk.Components.Movers;

/// <summary>Moves its object at a steady speed.</summary>
public sealed class AxisMover : SmartScript
{
    [Authored] internal float _speed;

    /// <summary>In the world. Its length multiplies the speed.</summary>
    [Authored] internal Vector3 _axis;

    [Authored] public bool canMove = true;

    protected override void OnFrame()
    {
        if (canMove) Transform.Position += _axis * (_speed * Time.Delta);
    }
}
