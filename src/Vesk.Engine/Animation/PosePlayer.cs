namespace Vesk.Engine.Animation;

/// <summary>
/// Poses the bones under its object from a stack of layers, between the frame and the late callbacks.
/// </summary>
public abstract class PosePlayer : Component
{
    private static readonly List<PosePlayer> Playing = [];

    private readonly List<MixerLayer> layers = [];
    private BonePose? pose;

    /// <summary>Layer 0 is the base; a layer comes into being when it is first asked for.</summary>
    public MixerLayer this[int layer]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfNegative(layer);
            while (layers.Count <= layer) layers.Add(new MixerLayer(pose ??= new BonePose(Transform)));

            return layers[layer];
        }
    }

    private protected Dictionary<string, float> Parameters { get; } = [];

    /// <summary>
    /// Moves the clips on and poses the bones. The loop does this every frame while the player is live.
    /// </summary>
    public virtual void Advance(float seconds)
    {
        if (pose is null) return;

        foreach (var layer in layers) layer.Advance(seconds, Parameters);
        foreach (var slot in pose.Slots) slot.Apply();
    }

    internal static void AdvanceAll()
    {
        foreach (var player in Playing) player.Advance(Time.Delta);
    }

    protected internal override void OnEnable() => Playing.Add(this);

    protected internal override void OnDisable() => Playing.Remove(this);

    [StartUp(StartUpMoment.Registration)]
    private static void Forget() => Playing.Clear();
}
