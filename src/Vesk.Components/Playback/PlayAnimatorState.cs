using Vesk.Engine.Animation;

namespace Vesk.Components.Playback;

/// <summary>Puts an animator in a state whenever it is enabled.</summary>
public sealed class PlayAnimatorState : Component
{
    [Authored] public Animator? animator;
    [Authored] public string stateName = "";
    [Authored] public int layer;

    /// <summary>Where in the state it begins, from 0 to 1.</summary>
    [Authored] public float normalizedTime;

    public void PlayState()
    {
        if (!animator.Exists()) GameLog.Error("Animator component is not assigned.");
        else if (AnimatorStateExists(stateName, layer)) animator.Play(stateName, layer, normalizedTime);
        else GameLog.Error("The specified state does not exist in the animator.");
    }

    public bool AnimatorStateExists(string name, int onLayer) => animator.Exists() && animator.HasState(name, onLayer);

    protected override void OnEnable() => PlayState();
}
