using Vesk.City.Crowd;
using Vesk.Components.Damage;

namespace Vesk.City.Traffic;

/// <summary>Brings a simple car out of the pool whole and moving.</summary>
public sealed class CarPooling : Component
{
    [Authored] public Health health = null!;
    [Authored] public ZirMoveTowards moveTowards = null!;
    [Authored] public StabilazeRotation stabilazeRotation = null!;

    protected override void OnEnable()
    {
        health.CurrentPoints = health.MaxPoints;
        moveTowards.Enabled = stabilazeRotation.Enabled = true;
    }
}
