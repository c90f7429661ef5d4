/*
 * Carries data alone, reached through its singleton base; each initialiser is the value that holds
 * until an authored one replaces it.
 */
namespace Vesk.Components.AI;

/// <summary>Switches and tuning for agents in general.</summary>
public sealed class GeneralAISettings : SingletonData<GeneralAISettings>
{
    [Authored] public bool isAIEnabled = true;
    [Authored] public bool fsmDebugEnabled;
    [Authored] public SceneObject? debugCanvasPrefab;
    [Authored] public float stuckSpeed = 0.5f;
    [Authored] public float farAwayCheckDelay = 2;
}
