namespace Vesk.World.Props;

#pragma warning disable CS8981 // Its name is all lower case.

/// <summary>Turns its object about its own axes by the same angle every frame, however long the frame.</summary>
public sealed class rotate : Component
{
    /// <summary>Degrees a frame.</summary>
    [Authored] public Vector3 rotationSpeed;

    protected override void OnFrame() =>
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Quaternion.FromEuler(rotationSpeed));
}
