namespace Vesk.Content.Town;

/// <summary>A spot on the ground and the way that something there faces, in degrees from north.</summary>
public readonly record struct Pose(Vector3 Position, float Yaw)
{
    public Quaternion Rotation => Quaternion.FromYaw(Yaw);

    /// <summary>The same pose moved along its own axes.</summary>
    public Pose Moved(float right, float forward, float up = 0) =>
        this with { Position = Position + Rotation * new Vector3(right, up, forward) };
}
