namespace Vesk.Components.Activators;

/// <summary>Shows one random child, or a random number of its first children.</summary>
public sealed class RandomChildrenSwitcher : Component
{
    public enum ActivateFunction { Start, OnEnable }

    [Authored] internal ActivateFunction _activateFunction;

    /// <summary>The range of how many are shown; only (1, 1) picks among them.</summary>
    [Authored] internal Vector2 _countt = Vector2.One;

    /// <summary>Makes the number of children the range's upper end.</summary>
    [Authored] internal bool _isCountToMax;

    /// <summary>The child that was picked.</summary>
    internal SceneObject? _activeGameObject;

    protected override void OnValidate() => FitRange();

    protected override void OnEnable()
    {
        if (_activateFunction == ActivateFunction.OnEnable) Choose();
    }

    protected override void OnStart()
    {
        if (_activateFunction == ActivateFunction.Start) Choose();
    }

    private void FitRange()
    {
        if (_isCountToMax) _countt.Y = Transform.Children.Length;
    }

    private void Choose()
    {
        var children = Transform.GetChildTransforms();
        children.OffAll();
        FitRange();
        if ((_countt - Vector2.One).IsZero())
        {
            _activeGameObject = children.GetRandomElement().Object;
            _activeGameObject.On();
        }
        else
        {
            children.Take(_countt.RandomInt()).OnAll();
        }
    }
}
