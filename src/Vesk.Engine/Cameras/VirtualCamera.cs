namespace Vesk.Engine.Cameras;

/// <summary>
/// One way of looking at the scene. It draws nothing: the <see cref="CameraBrain"/> gives the real camera the view of
/// the enabled one with the highest priority, and of equals the one enabled last.
/// </summary>
[ExecutionOrder(-100)] // Enabled before those who ask for the active camera as they are enabled.
public sealed class VirtualCamera : Component
{
    private static readonly List<VirtualCamera> Candidates = [];

    [Authored] public int Priority = 10;

    /// <summary>What the <see cref="Framer"/> keeps in front of it; without a framer the camera stays put.</summary>
    [Authored] public Transform? Follow;

    /// <summary>What it turns to; without one it keeps its own rotation.</summary>
    [Authored] public Transform? LookAt;

    /// <summary>Degrees, from top to bottom.</summary>
    [Authored] public float FieldOfView = 60;

    public CameraFramer? Framer => Object.First<CameraFramer>();

    public CameraNoise? Noise => Object.First<CameraNoise>();

    internal static VirtualCamera? Leader
    {
        get
        {
            VirtualCamera? leader = null;
            foreach (var candidate in Candidates)
            {
                if (leader is null || candidate.Priority >= leader.Priority) leader = candidate;
            }

            return leader;
        }
    }

    /// <summary>
    /// Moves on by some seconds. Aim and shake are in the view only: in the transform they would steer the framer.
    /// </summary>
    internal CameraView Advance(float seconds)
    {
        var offset = Vector3.Zero;
        if (Follow.Exists() && Framer is { Enabled: true } framer)
        {
            framer.Frame(Follow, seconds);
            if (LookAt == Follow) offset = framer.TrackedOffset;
        }

        var view = new CameraView(Transform.Position, Transform.Rotation, FieldOfView);
        var sight = LookAt.Exists() ? LookAt.Position + offset - view.Position : Vector3.Zero;
        if (sight != Vector3.Zero) view = view with { Rotation = Quaternion.Facing(sight) };

        return Noise is { Enabled: true } noise ? noise.Shake(view, seconds) : view;
    }

    protected internal override void OnEnable() => Candidates.Add(this);

    protected internal override void OnDisable() => Candidates.Remove(this);

    [StartUp(StartUpMoment.Registration)]
    private static void Reset() => Candidates.Clear();
}

internal readonly record struct CameraView(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraView Blend(in CameraView from, in CameraView to, float t) => new(
        Vector3.Blend(from.Position, to.Position, t),
        Quaternion.Blend(from.Rotation, to.Rotation, t),
        Scalar.Blend(from.FieldOfView, to.FieldOfView, t));
}
