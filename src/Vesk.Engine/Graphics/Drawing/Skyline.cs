namespace Vesk.Engine.Graphics.Drawing;

/// <summary>
/// How high the <see cref="Occluder"/>s stand round an eye, by bearing and distance. From a street, most of a town lies
/// below the roofs of the nearest houses and need not be drawn.
/// </summary>
internal sealed class Skyline
{
    private const int Bearings = 2048;
    private const int Rings = 8;
    private const float RingWidth = 20;

    /// <summary>Per ring and bearing, the steepest rise to a roof that lies wholly within that ring.</summary>
    private readonly float[] rises = new float[Rings * Bearings];
    private Vector3 eye;

    public void Trace(Vector3 from, in Frustum frustum)
    {
        eye = from;
        Array.Clear(rises);
        foreach (var occluder in Occluder.Live)
        {
            if (frustum.Touches(occluder.Bounds)) Add(occluder);
        }

        for (var i = Bearings; i < rises.Length; i++) rises[i] = float.MaxNative(rises[i], rises[i - Bearings]);
    }

    public bool Hides(in Bounds bounds)
    {
        var distance = (bounds.Nearest(eye) - eye).XZ.Length();
        var ring = Math.Min((int)(distance / RingWidth), Rings) - 1;
        if (ring < 0) return false;

        var (min, max) = (bounds.Min.XZ, bounds.Max.XZ);
        var (first, last) = Spread([min, max, new(min.X, max.Y), new(max.X, min.Y)]);
        var rise = MathF.Max((bounds.Max.Y - eye.Y) / distance, 0);
        for (var bearing = (int)MathF.Floor(first); bearing <= last + 1; bearing++)
        {
            if (rises[Cell(ring, bearing)] <= rise) return false;
        }

        return true;
    }

    private static int Cell(int ring, int bearing) => ring * Bearings + (bearing & Bearings - 1);

    private void Add(Occluder occluder)
    {
        var farthest = 0f;
        foreach (var corner in occluder.Corners) farthest = MathF.Max(farthest, Vector2.Distance(corner, eye.XZ));
        var ring = (int)(farthest / RingWidth);
        if (ring >= Rings) return;

        // More than half the way round means that the eye is inside it.
        var (first, last) = Spread(occluder.Corners);
        var rise = (occluder.Bounds.Max.Y - eye.Y) / farthest;
        for (var bearing = (int)MathF.Ceiling(first); bearing <= last && last - first < Bearings / 2; bearing++)
        {
            rises[Cell(ring, bearing)] = float.MaxNative(rises[Cell(ring, bearing)], rise);
        }
    }

    /// <summary>The bearings between which some points lie; they may run past the ends of the circle.</summary>
    private (float First, float Last) Spread(ReadOnlySpan<Vector2> points)
    {
        var start = BearingOf(points[0]);
        var (least, most) = (0f, 0f);
        foreach (var point in points[1..])
        {
            var turn = Scalar.AngleBetween(start, BearingOf(point));
            (least, most) = (MathF.Min(least, turn), MathF.Max(most, turn));
        }

        return ((start + least) * Bearings / 360, (start + most) * Bearings / 360);
    }

    private float BearingOf(Vector2 point) => MathF.Atan2(point.X - eye.X, point.Y - eye.Z) * Scalar.ToDegrees;
}
