using Vesk.Components.Feedback;
using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;

namespace Vesk.City.Actions;

/// <summary>An action that blasts bodies away from a point, with a force and a radius drawn for each body.</summary>
public abstract class FeedExplosiveForceBase : FeedbackBaseAfterDelay, IGizmoSource
{
    [Authored] internal Vector2 _force = new(10, 10);
    [Authored] internal Vector2 _radius = new(2, 2);
    [Authored] internal float _upwardsModifier = 1;

    /// <summary>The own transform, unless given.</summary>
    [Authored] internal Transform? _origin;

    [Authored] internal bool _showGizmoo = true;

    private Vector3 Centre => (_origin ?? Transform).Position;

    public void DrawGizmos()
    {
        if (_showGizmoo) Gizmos.WireSphere(Centre, _radius.Y, Color.Red);
    }

    protected void Blast(Body? body) =>
        body?.Blast(_force.RandomFloat(), Centre, _radius.RandomFloat(), _upwardsModifier);
}
