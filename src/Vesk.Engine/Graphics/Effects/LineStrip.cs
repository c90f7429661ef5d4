namespace Vesk.Engine.Graphics.Effects;

/// <summary>A line through points of the world. Its object's pose does not move it.</summary>
public sealed class LineStrip : Ribbon
{
    public int PointCount => Knots.Count;

    public Vector3 this[int index] => Knots[index].Position;

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Knots.Clear();
        for (var i = 0; i < points.Length; i++) Knots.Add(new Knot(points[i], i / MathF.Max(1, points.Length - 1)));
    }
}
