using Jitter2.LinearMath;
using Vesk.Engine.Physics.Shapes;

namespace Vesk.Engine.Physics.Solving;

/// <summary>
/// Keeps fast bodies from jumping over thin things. A body that would have is put back to just inside the first
/// thing in its way, at full speed, so that the next step makes an ordinary contact of it.
/// </summary>
internal static class FastBodies
{
    public static void HoldBack(Simulation simulation, BodyMotion body)
    {
        if (!body.HasBegunStep) return;

        var path = body.Centre - body.StartCentre;
        var length = path.Length();
        var clear = length;
        foreach (var collider in body.Colliders)
        {
            if (collider.Shapes is not [var shape] || length <= shape.World.InnerRadius) continue;
            if (collider.IsTrigger && body.Colliders.Count > 1) continue;

            var mover = shape.World.Shrunk();
            var end = mover.Bounds;
            mover.Position -= path;
            foreach (var proxy in simulation.Near(JBoundingBox.CreateMerged(mover.Bounds, end)))
            {
                var other = (ColliderShape)proxy;
                if (!Bars(simulation, other.Collider, collider)) continue;
                if (!other.Meet(mover, path / length, clear, out var meeting)) continue;

                // A trigger goes a little further, so that it starts the next step inside and is not held again.
                clear = MathF.Min(clear, meeting.Distance + (collider.IsTrigger ? 0.01f : 0));
            }
        }

        if (clear < length) body.Shift(body.StartCentre + path * (clear / length), body.Facing);
    }

    /// <summary>Much lighter things are knocked aside anyway; waiting for them would make a car stutter.</summary>
    private static bool Bars(Simulation simulation, Collider other, Collider own) =>
        !other.IsTrigger
        && other.Owner != own.Owner
        && (other.Owner is not { IsKinematic: false } free || free.Mass * 4 > own.Owner!.Mass)
        && simulation.Contacts.MayTouch(own, other);
}
