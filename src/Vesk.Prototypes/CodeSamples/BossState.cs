namespace Vesk.Prototypes.CodeSamples;

/// <summary>An event with a payload.</summary>
public sealed class BossState : TrackableState
{
    /// <summary>Game time.</summary>
    public float timeOfKill;
}
