namespace Vesk.Engine.Animation;

/// <summary>
/// Cross-fades motions and lays the result over the layers below; bones it does not move show through.
/// </summary>
public sealed class MixerLayer
{
    private readonly BonePose pose;
    private readonly List<ClipState> states = [];
    private float fadeSeconds;
    private float weight = 1;
    private float wantedWeight = 1;
    private float weightPerSecond;

    internal MixerLayer(BonePose pose) => this.pose = pose;

    /// <summary>None lets the layer move every bone.</summary>
    public BodyMask? Mask { get; set; }

    /// <summary>Adds to the layers below in place of replacing them.</summary>
    public bool IsAdditive { get; set; }

    public float Weight
    {
        get => weight;
        set => weight = wantedWeight = Math.Clamp(value, 0, 1);
    }

    public ClipState? Current { get; private set; }

    public void FadeTo(float target, float perSecond)
    {
        wantedWeight = Math.Clamp(target, 0, 1);
        weightPerSecond = perSecond;
    }

    /// <summary>
    /// Fades a motion in at the pace of one whole fade in <paramref name="fade"/> seconds. A motion that still has
    /// weight goes on from where it is, so this may be called every frame.
    /// </summary>
    public ClipState Play(Motion motion, float fade = 0)
    {
        var state = StateOf(motion);
        if (state != Current && state.Weight <= 0) state.Phase = 0;

        Current = state;
        fadeSeconds = fade;
        if (fade <= 0) Fade(1);
        return state;
    }

    internal void Advance(float delta, Dictionary<string, float> parameters)
    {
        weight = Scalar.Towards(weight, wantedWeight, weightPerSecond * delta);
        if (Current is null) return;

        if (Current.Weight < 1) Fade(MathF.Min(1, Current.Weight + delta / fadeSeconds));
        foreach (var state in states)
        {
            if (state.Weight <= 0) continue;

            state.Advance(delta, parameters);
            if (weight > 0) state.AddToPose();
        }

        foreach (var slot in pose.Slots)
        {
            if (slot.LayerWeight <= 0) continue;

            if (Mask is null || Mask.Covers(slot.Name))
            {
                var replaced = IsAdditive ? Vector3.Zero : slot.Offset * slot.LayerWeight;
                slot.Offset += (slot.LayerSum - replaced) * weight;
            }

            slot.LayerSum = Vector3.Zero;
            slot.LayerWeight = 0;
        }
    }

    /// <summary>The others give way in proportion, so the weights never add up to more than 1.</summary>
    private void Fade(float currentWeight)
    {
        var kept = Current!.Weight < 1 ? (1 - currentWeight) / (1 - Current.Weight) : 0;
        foreach (var state in states) state.Weight *= kept;

        Current.Weight = currentWeight;
    }

    private ClipState StateOf(Motion motion)
    {
        foreach (var state in states)
        {
            if (state.Motion == motion) return state;
        }

        states.Add(new ClipState(motion, pose));
        return states[^1];
    }
}
