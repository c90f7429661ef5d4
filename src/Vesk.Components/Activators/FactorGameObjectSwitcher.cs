namespace Vesk.Components.Activators;

/// <summary>Shows the one child that a factor points at: the first at 0, the last at 1.</summary>
public sealed class FactorGameObjectSwitcher : Component
{
    [Authored] public float factor;

    private Transform[] _children = [];

    protected override void OnStart() => _children = [.. Transform.Children];

    protected override void OnFrame()
    {
        var product = factor * _children.Length;
        var index = float.IsFinite(product) ? (int)Scalar.Clamp(product, 0, _children.Length - 1) : 0;
        for (var i = 0; i < _children.Length; i++) _children[i].Object.Active = i == index;
    }
}
