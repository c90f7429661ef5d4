using Vesk.Engine.Physics;

namespace Vesk.World.Props;

/// <summary>
/// Stands firm until it is hit hard enough, then breaks loose for good. Author its body as kinematic.
/// </summary>
public sealed class DestructableProp : Component, ICollisionListener
{
    [Authored] public BoundEvent onDestruct = new();

    /// <summary>Per kilogram of its own mass.</summary>
    [Authored] public float impulseToDestruct;
    [Authored] public float sleepThreshold = 4;
    [Authored] public Body body = null!;

    private float mass, impulseToDestructSqr;
    private bool isDestructed, isInitialized;

    public void OnCollisionBegin(in Collision collision)
    {
        if (isDestructed) return;

        isDestructed = collision.Impulse.LengthSquared() > impulseToDestructSqr;
        body.IsKinematic = !isDestructed;
        if (!isDestructed) return;

        collision.Body?.Push(collision.RelativeVelocity, ForceKind.Impulse);
        onDestruct.Invoke();
    }

    protected override void OnEnable()
    {
        if (!isInitialized) (isInitialized, mass, body.SleepThreshold) = (true, body.Mass, sleepThreshold);
        impulseToDestructSqr = impulseToDestruct * mass * (impulseToDestruct * mass);
    }
}
