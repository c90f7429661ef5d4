/*
 * Records the world pose once on waking, then on each frame puts the recorded values back over
 * whichever parts are frozen and leaves the rest as they are.
 */
namespace Vesk.Components.Transforms;

/// <summary>Pins world axes, or the rotation, to what they were when it woke.</summary>
public sealed class TransformFreezer : Component
{
    [Authored] public bool freezeX;
    [Authored] public bool freezeY;
    [Authored] public bool freezeZ;
    [Authored] public bool freezeRotation;

    private Vector3 initialPosition;
    private Quaternion initialRotation;

    protected override void OnWake() => (initialPosition, initialRotation) = (Transform.Position, Transform.Rotation);

    protected override void OnFrame()
    {
        var position = Transform.Position;
        if (freezeX) position.X = initialPosition.X;
        if (freezeY) position.Y = initialPosition.Y;
        if (freezeZ) position.Z = initialPosition.Z;
        // Woken at (1, 2, 3) with only freezeY set and since moved to (5, 6, 7), it ends at (5, 2,
        // 7).
        Transform.SetPose(position, freezeRotation ? initialRotation : Transform.Rotation);
    }
}
