using System.Runtime.CompilerServices;

namespace Vesk.Engine.Physics;

/// <summary>A point of a <see cref="Collision"/>. The normal points away from the other collider.</summary>
public readonly record struct CollisionPoint(Vector3 Point, Vector3 Normal);

/// <summary>A contact as one of its two sides meets it. It is a value, so it may be kept after the callback.</summary>
public struct Collision
{
    private Points points;

    /// <summary>The other side's collider.</summary>
    public Collider Collider { readonly get; internal set; }

    /// <summary>The other side's body, if it has one.</summary>
    public Body? Body { readonly get; internal set; }

    /// <summary>The other side's object: its body's, or its collider's when it has no body.</summary>
    public readonly SceneObject Object => Body?.Object ?? Collider.Object;

    /// <summary>What this side received in the step, in newton seconds.</summary>
    public Vector3 Impulse { readonly get; internal set; }

    /// <summary>The other side's velocity less this side's, before the contact changed either.</summary>
    public Vector3 RelativeVelocity { readonly get; internal set; }

    /// <summary>At most four; none when the contact ends.</summary>
    public int PointCount { readonly get; private set; }

    /// <summary>The first point; zero when there is none.</summary>
    public readonly Vector3 Point => points[0].Point;

    public readonly Vector3 Normal => points[0].Normal;

    public readonly CollisionPoint this[int index] => points[index];

    internal void Add(Vector3 point, Vector3 normal)
    {
        if (PointCount < 4) points[PointCount++] = new CollisionPoint(point, normal);
    }

    /// <summary>The same contact as the other side meets it.</summary>
    internal readonly Collision Reversed(Collider self)
    {
        var reversed = new Collision
        {
            Collider = self,
            Body = self.Owner,
            Impulse = -Impulse,
            RelativeVelocity = -RelativeVelocity,
        };
        for (var i = 0; i < PointCount; i++) reversed.Add(points[i].Point, -points[i].Normal);
        return reversed;
    }

    [InlineArray(4)]
    private struct Points
    {
        private CollisionPoint first;
    }
}
