using Vesk.Core.Logging;
using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;

namespace Vesk.Components.Bodies;

/// <summary>Blasts the bodies on and under its object whenever it is enabled, each with a draw of its own.</summary>
public sealed class ExplosionForceApplier : SmartScript, IGizmoSource
{
    /// <summary>The range of newtons, which act for one physics step.</summary>
    [Authored] internal Vector2 _force;

    [Authored] internal Vector2 _radius;
    [Authored] internal float _upwardsModifier;

    /// <summary>The blast's centre; its own transform when unset.</summary>
    [Authored] internal Transform? _origin;

    [Authored] internal bool _showGizmoo = true;

    private Vector3 Centre => (_origin ?? Transform).Position;

    public void DrawGizmos()
    {
        if (_showGizmoo) KGizmos.Sphere(Centre, (_radius.X + _radius.Y) / 2, Color.Red);
    }

    protected override void OnEnable()
    {
        foreach (var body in ChildrenGets<Body>())
        {
            body.Blast(_force.RandomFloat(), Centre, _radius.RandomFloat(), _upwardsModifier);
        }
    }
}
