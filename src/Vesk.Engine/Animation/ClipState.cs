/*
 * Keeps the playing position of one motion and adds its clips to the pose, all at one shared
 * phase. The constructor binds tracks to bone slots; each frame MixerLayer calls Advance, which
 * refreshes the shares, and then AddToPose, which reads them. The weight is set by the layer as it
 * fades.
 */
namespace Vesk.Engine.Animation;

/// <summary>A motion as one layer plays it.</summary>
public sealed class ClipState
{
    private const float ReleaseShare = 0.2f;

    private readonly MotionClip[] clips;
    private readonly (Track Track, BonePose.Slot Slot)[][] bindings;
    private readonly float[] shares;
    private float seconds;

    internal ClipState(Motion motion, BonePose pose)
    {
        Motion = motion;
        clips = motion.Clips;
        shares = new float[clips.Length];
        seconds = clips[0].Seconds;
        // Tracks for bones that the figure lacks are dropped here, so playing needs no null check.
        bindings = Array.ConvertAll(clips, clip => clip.Tracks
            .Select(track => (Track: track, Slot: pose.Bind(track)!))
            .Where(binding => binding.Slot is not null)
            .ToArray());
    }

    public Motion Motion { get; }

    /// <summary>Time in lengths of the clip; it goes on counting past 1.</summary>
    public float Phase { get; set; }

    public float Time
    {
        get => Phase * seconds;
        set => Phase = value / seconds;
    }

    public float Speed { get; set; } = 1;

    /// <summary>Seconds that one pass takes at the present speed.</summary>
    public float Duration => seconds / MathF.Abs(Speed);

    public float Weight { get; internal set; }

    internal void Advance(float delta, Dictionary<string, float> parameters)
    {
        Motion.Weigh(parameters, shares);
        var passesPerSecond = 0f;
        for (var i = 0; i < clips.Length; i++) passesPerSecond += shares[i] / clips[i].Seconds;

        // Rates are blended, not lengths: equal shares of a 1 s and a 2 s clip give 0.5 + 0.25 =
        // 0.75 passes per second, so about 1.33 s a pass.
        seconds = 1 / passesPerSecond;
        Phase += delta * Speed * passesPerSecond;
    }

    internal void AddToPose()
    {
        for (var i = 0; i < clips.Length; i++)
        {
            var phase = clips[i].End == ClipEnd.Loop ? Phase - MathF.Floor(Phase) : Math.Clamp(Phase, 0, 1);
            var weight = Weight * shares[i];
            // At phase 0.9 half the weight is left, (1 - 0.9) / 0.2, and at 1 none.
            if (clips[i].End == ClipEnd.Release) weight *= MathF.Min(1, (1 - phase) / ReleaseShare);
            if (weight <= 0) continue;

            foreach (var (track, slot) in bindings[i])
            {
                slot.LayerSum += track.At(phase) * weight;
                slot.LayerWeight += weight;
            }
        }
    }
}
