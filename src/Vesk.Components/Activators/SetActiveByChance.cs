namespace Vesk.Components.Activators;

/// <summary>May switch an object each time it is enabled.</summary>
public sealed class SetActiveByChance : SmartScript
{
    [Authored] internal SceneObject _target = null!;
    [Authored] internal bool _to;

    /// <summary>From 0 to 1.</summary>
    [Authored] internal float _chance = 0.5f;

    protected override void OnEnable()
    {
        if (_chance.Yes()) _target.Active = _to;
    }
}
