using Jitter2.LinearMath;
using Vesk.Engine.Physics.Shapes;

namespace Vesk.Engine.Physics.Solving;

/// <summary>Spreads a body's mass evenly through its solid colliders, each taken as its box or ellipsoid.</summary>
internal static class MassSpread
{
    /// <summary>The middle of the mass in the body's frame, and the inverse inertia about it.</summary>
    public static (Vector3 Middle, JSymmetricMatrix InverseInertia) Of(List<Collider> colliders, float mass)
    {
        var volume = 0f;
        var moment = Vector3.Zero;
        var spread = JSymmetricMatrix.Zero;
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger) continue;

            foreach (var shape in collider.Shapes)
            {
                var solid = collider.InBodyFrame(shape);
                var half = Vector3.Max(solid.Half + new Vector3(solid.Radius), new Vector3(0.01f));
                var round = solid.Form == ConvexForm.Round;
                var share = half.X * half.Y * half.Z * (round ? 0.52f : 1);
                var own = JSymmetricMatrix.Transform(
                    JSymmetricMatrix.CreateScale(half * half / (round ? 5 : 3)),
                    JMatrix.CreateFromQuaternion(solid.Rotation));
                volume += share;
                moment += solid.Position * share;
                spread += JSymmetricMatrix.Multiply(own + JSymmetricMatrix.Outer(solid.Position), share);
            }
        }

        if (volume == 0) return (Vector3.Zero, JSymmetricMatrix.CreateScale(new Vector3(1 / mass)));

        var middle = moment / volume;
        spread = JSymmetricMatrix.Multiply(spread, 1 / volume) - JSymmetricMatrix.Outer(middle);

        // A sliver that turns too easily would spin wildly: nothing has less inertia than a 3 cm ring.
        var inertia = JSymmetricMatrix.CreateScale(new Vector3(spread.Trace() + 0.001f)) - spread;
        JSymmetricMatrix.Inverse(inertia, out var inverse);
        return (middle, JSymmetricMatrix.Multiply(inverse, 1 / mass));
    }
}
