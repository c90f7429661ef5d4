/*
 * Each frame it searches for a path between the two transforms, lifts the corners by lineYOffset
 * and hands them to the line; without a target it hands over an empty list, which clears the line.
 */
using System.Runtime.InteropServices;
using Vesk.Engine.Graphics.Effects;
using Vesk.Engine.Navigation;

namespace Vesk.World.Overview;

/// <summary>Draws the way from one transform to another as a line. When there is none, the last one stays.</summary>
public sealed class Minimap3DPath : Component
{
    [Authored] public NavSurface? navMesh;
    [Authored] public LineStrip line = null!;
    [Authored] public Transform from = null!;
    [Authored] public Transform? to;
    [Authored] public float lineYOffset;

    private readonly NavPath navPath = new();
    private readonly List<Vector3> points = [];

    /// <summary>
    /// Off its parent, the line is not carried along when that object moves or turns.
    /// </summary>
    protected override void OnStart() => line.Transform.Parent = null;

    protected override void OnFrame()
    {
        points.Clear();
        if (to.Exists())
        {
            if (!Paths.Find(from.Position, to.Position, navPath)) return;

            for (var i = 0; i < navPath.Corners.Count; i++) points.Add(navPath.Corners[i] + Vector3.Up * lineYOffset);
        }

        line.SetPoints(CollectionsMarshal.AsSpan(points));
    }
}
