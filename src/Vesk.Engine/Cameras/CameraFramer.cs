namespace Vesk.Engine.Cameras;

/// <summary>Keeps its virtual camera a fixed distance back, along its line of sight, from what it follows.</summary>
public sealed class CameraFramer : Component
{
    [Authored] public float Distance = 10;

    /// <summary>From the target to the point kept in the middle of the picture, in world axes.</summary>
    [Authored] public Vector3 TrackedOffset;

    /// <summary>Seconds in which the camera makes up all but a twentieth of its lag; 0 follows rigidly.</summary>
    [Authored] public float Damping = 0.3f;

    private Vector3? anchor;

    /// <summary>Drops the lag, for a target that has jumped to another place.</summary>
    public void Snap() => anchor = null;

    // Only the target's movement is damped: a zoom or a shake of the offset must show in full.
    internal void Frame(Transform target, float seconds)
    {
        anchor = anchor is { } before && Damping > 0
            ? Vector3.Blend(before, target.Position, Scalar.Decay(3 / Damping, seconds))
            : target.Position;
        Transform.Position = anchor.Value + TrackedOffset - Transform.Forward * Distance;
    }
}
