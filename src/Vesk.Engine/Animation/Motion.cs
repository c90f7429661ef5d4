namespace Vesk.Engine.Animation;

/// <summary>Something a layer can play: one clip, or several blended by parameters.</summary>
public abstract class Motion : DataAsset
{
    internal abstract MotionClip[] Clips { get; }

    /// <summary>Writes each clip's share of the pose; the shares add up to 1.</summary>
    internal abstract void Weigh(Dictionary<string, float> parameters, Span<float> shares);

    /// <summary>This motion with some clips exchanged; the same instance when none is.</summary>
    internal abstract Motion With(Func<MotionClip, MotionClip> exchange);
}
