using Vesk.Engine.Graphics;
using Vesk.Engine.Tweening;

namespace Vesk.Engine.Cameras;

/// <summary>When a <see cref="CameraBrain"/> moves its camera.</summary>
public enum BrainTiming
{
    /// <summary>Late in each frame, when targets of both kinds stand where they will be drawn.</summary>
    Smart,

    /// <summary>After each physics step, for a target that only physics moves.</summary>
    PhysicsStep,
}

/// <summary>Gives its object's camera the view of the leading virtual camera, blending when that changes.</summary>
public sealed class CameraBrain : Component
{
    private static readonly List<CameraBrain> Brains = [];

    [Authored] public BrainTiming Timing;

    /// <summary>Scaled seconds; 0 cuts.</summary>
    [Authored] public float BlendSeconds = 1;

    [Authored] public Ease BlendEase = Ease.InOutSine;

    private VirtualCamera? shown;
    private CameraView view;

    // A blend starts from the camera before, which goes on moving; an interrupted one starts from a fixed view.
    private VirtualCamera? outgoing;
    private CameraView outgoingView;
    private float blendLeft;

    /// <summary>The leading virtual camera, from the moment it leads.</summary>
    public VirtualCamera? Active => VirtualCamera.Leader;

    public Camera Output => field ??= Object.First<Camera>()
        ?? throw new InvalidOperationException($"{this} needs a camera on its object.");

    public bool IsBlending => blendLeft > 0;

    internal static void AdvanceAll(BrainTiming timing)
    {
        foreach (var brain in Brains)
        {
            if (brain.Timing == timing) brain.Advance(Time.Delta);
        }
    }

    protected internal override void OnEnable()
    {
        _ = Output;
        shown = null;
        Brains.Add(this);
    }

    protected internal override void OnDisable() => Brains.Remove(this);

    [StartUp(StartUpMoment.Registration)]
    private static void Reset() => Brains.Clear();

    private void Advance(float seconds)
    {
        if (Active is not { } leader) return;
        if (leader != shown) SwitchTo(leader);

        view = leader.Advance(seconds);
        blendLeft -= seconds;
        if (IsBlending)
        {
            if (outgoing.Exists()) outgoingView = outgoing.Advance(seconds);
            view = CameraView.Blend(outgoingView, view, BlendEase.At(1 - blendLeft / BlendSeconds));
        }

        Transform.SetPose(view.Position, view.Rotation);
        if (Output.Exists()) Output.FieldOfView = view.FieldOfView;
    }

    private void SwitchTo(VirtualCamera leader)
    {
        outgoing = IsBlending ? null : shown;
        outgoingView = view;
        blendLeft = shown is null ? 0 : BlendSeconds;
        shown = leader;
        leader.Framer?.Snap();
    }
}
