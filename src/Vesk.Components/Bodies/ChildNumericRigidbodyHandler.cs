using Vesk.Engine.Physics;

namespace Vesk.Components.Bodies;

/// <summary>Holds some bodies still, and lets a counted number of them go.</summary>
public sealed class ChildNumericRigidbodyHandler : SmartScript
{
    /// <summary>Releases from the end of the list.</summary>
    [Authored] internal bool _isFromTop;

    /// <summary>All the bodies under it when left empty.</summary>
    [Authored] internal Body[] _children = [];

    public int ChildCount => Transform.Children.Length;

    private Body[] Bodies => _children.IsNullOrEmpty() ? _children = ChildrenGets<Body>() : _children;

    /// <summary>The action gets each body just before it is released.</summary>
    public void SetNonKinematicCount(int count, Action<Body>? action = null)
    {
        foreach (var body in (_isFromTop ? Enumerable.Reverse(Bodies) : Bodies).Take(count))
        {
            action?.Invoke(body);
            body.IsKinematic = false;
        }
    }

    protected override void OnWake() => Bodies.ForEach(body => body.IsKinematic = true);
}
