namespace Vesk.Components.Buttons;

/// <summary>Switches objects on, or off, on a click.</summary>
public sealed class SetActiveOnClick : KButtonListener
{
    [Authored] internal SceneObject[] _targets = [];
    [Authored] internal bool _to;

    protected override void OnClick() => _targets.SetAll(_to);
}
