using Vesk.Components.Animations;
using Vesk.Engine.Physics;

namespace Vesk.Components.Playback;

/// <summary>Plays some tween animations once, when something on the player's layer enters its trigger.</summary>
public sealed class PlayKAnimationOnTriggerWithPlayer : SmartScript, ITriggerListener
{
    [Authored] internal KAnimation[] _anims = [];

    private bool _was;

    public void OnTriggerBegin(Collider other)
    {
        if (_was || other.Object.Layer != LayerNames.Find("Player")) return;

        _was = true;
        GameplaySugar.PlayAll(_anims);
    }
}
