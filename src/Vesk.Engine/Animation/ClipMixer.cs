namespace Vesk.Engine.Animation;

/// <summary>Plays whatever clips it is handed, on as many layers as are asked for.</summary>
public sealed class ClipMixer : PosePlayer
{
    /// <summary>Plays on the base layer.</summary>
    public ClipState Play(Motion motion, float fade = 0) => this[0].Play(motion, fade);
}
