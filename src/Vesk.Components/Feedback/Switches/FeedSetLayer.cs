namespace Vesk.Components.Feedback.Switches;

/// <summary>Moves an object to another layer.</summary>
public sealed class FeedSetLayer : FeedbackBaseAfterDelay
{
    [Authored] internal SceneObject _target = null!;

    /// <summary>Of several layers, the highest counts.</summary>
    [Authored] internal LayerMask _to;

    [Authored] internal bool _recursive;

    protected override void AfterDelay()
    {
        if (_recursive) _target.SetLayerRecursively(_to.ToLayer());
        else _target.Layer = _to.ToLayer();
    }
}
