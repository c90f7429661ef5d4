using Vesk.Engine.Tweening;

namespace Vesk.Components.Activators;

/// <summary>Shows a number of its children: a stack, a row of hearts.</summary>
public sealed class NumericSiblingActivator : SmartScript
{
    private const float PopSeconds = 0.3f;

    [Authored] internal int _startCount;

    /// <summary>Shows the first children; otherwise the last ones.</summary>
    [Authored] internal bool _isFromTopToBottom = true;

    [Authored] internal bool _animateChanges = true;

    /// <summary>Lines the children up along the axis, an amplitude apart, when the scene is built.</summary>
    [Authored] internal bool _autoAlign;

    [Authored] internal Vector3 _axis;
    [Authored] internal float _amplitude;

    private int _activeChildrenCount;

    /// <summary>May lie outside the number of children; as many are shown as there are.</summary>
    public int ActiveChildrenCount
    {
        get => _activeChildrenCount;
        set
        {
            var added = (long)value - _activeChildrenCount;
            _activeChildrenCount = value;
            var children = Transform.GetChildTransforms();
            children.OffAll();
            if (!_isFromTopToBottom) children.Reverse();

            var shown = Math.Clamp(value, 0, children.Count);
            for (var i = 0; i < shown; i++)
            {
                children[i].On();
                if (_animateChanges && i >= shown - added) PopIn(children[i]);
            }
        }
    }

    protected override void OnValidate()
    {
        if (!_autoAlign) return;

        var children = Transform.Children;
        for (var i = 0; i < children.Length; i++) children[i].LocalPosition = _axis * _amplitude * i;
    }

    protected override void OnWake() => ActiveChildrenCount = _startCount;

    private static void PopIn(Transform child)
    {
        if (!Tweens.IsMoving(child)) child.TweenScale(child.LocalScale, PopSeconds).From(Vector3.Zero);
    }
}
