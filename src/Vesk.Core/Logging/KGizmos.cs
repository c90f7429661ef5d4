using Vesk.Engine.Graphics;

namespace Vesk.Core.Logging;

/// <summary>Solid marker shapes, seen while gizmos are switched on.</summary>
public static class KGizmos
{
    public static void Sphere(Vector3 point, float radius, Color color) => Gizmos.Sphere(point, radius, color);

    /// <summary>Solid too, in spite of its name.</summary>
    public static void SphereWire(Vector3 point, float radius, Color color) => Sphere(point, radius, color);

    public static void Box(Vector3 point, Vector3 size, Color color) => Gizmos.Box(point, size, color);
}
