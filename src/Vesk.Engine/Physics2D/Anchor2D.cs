using nkast.Aether.Physics2D.Dynamics;

namespace Vesk.Engine.Physics2D;

/// <summary>A simulated body and the transform that it keeps in step with.</summary>
internal sealed class Anchor2D
{
    private readonly Transform transform;
    private (Vector3 Position, Quaternion Rotation)? agreed;

    public Anchor2D(Transform transform)
    {
        this.transform = transform;
        Native = World2D.Native.CreateBody();
        ReadTransform();
    }

    public Body Native { get; }

    public static float AngleOf(Vector3 right) => MathF.Atan2(right.Y, right.X);

    /// <summary>Moves the body if somebody has moved the transform.</summary>
    public void ReadTransform()
    {
        var pose = (transform.Position, transform.Rotation);
        if (pose == agreed) return;

        agreed = pose;
        if (!pose.Position.AllFinite || !pose.Rotation.AllFinite)
        {
            GameLog.Error("A pose that is not finite was refused.", transform.Object);
            return;
        }

        WakeNeighbours();
        Native.SetTransform(pose.Position.XY.ToNative(), AngleOf(transform.Right));
        Native.Awake = true;
    }

    public void WriteTransform()
    {
        if (Native.BodyType != BodyType.Dynamic || !Native.Awake) return;

        transform.SetPose(
            new Vector3(Native.Position.ToOurs(), transform.Position.Z),
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Native.Rotation));
        agreed = (transform.Position, transform.Rotation);
    }

    /// <summary>What sleeps on a body would otherwise hang in the air once the body is gone.</summary>
    public void WakeNeighbours()
    {
        for (var edge = Native.ContactList; edge is not null; edge = edge.Next) edge.Other.Awake = true;
    }

    public void Remove()
    {
        WakeNeighbours();
        World2D.Native.Remove(Native);
    }
}
