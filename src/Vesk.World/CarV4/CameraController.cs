using Vesk.Engine.Physics;

namespace Vesk.World.CarV4;

/// <summary>Trails a car along the way that it moves, so that a slide is seen from the side.</summary>
public sealed class CameraController : Component
{
    private const float TrailingDistance = 5;

    [Authored] internal Transform player = null!;

    /// <summary>In the car's axes.</summary>
    [Authored] internal Vector3 Offset;

    /// <summary>Per second.</summary>
    [Authored] internal float speed;

    private Body playerRB = null!;

    protected override void OnStart() => playerRB = player.Get<Body>(canBeNull: false)!;

    protected override void OnPhysicsStep()
    {
        var way = (playerRB.Velocity + player.Forward).Normalized;
        var target = player.ToWorldPoint(Offset) - way * TrailingDistance;
        Transform.Position = Vector3.Blend(Transform.Position, target, speed * Time.Delta);
        Transform.Face(player.Position);
    }
}
