using Vesk.Engine.Graphics;

namespace Vesk.City.Crowd;

/// <summary>Joins its children with a line while gizmos are shown.</summary>
public sealed class WaypointsContainer : Component, IGizmoSource
{
    [Authored] public Color pathColor = Color.Green;

    public void DrawGizmos()
    {
        var points = Transform.Children;
        for (var i = 1; i < points.Length; i++) Gizmos.Line(points[i - 1].Position, points[i].Position, pathColor);
    }
}
