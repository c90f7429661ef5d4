namespace Vesk.Content.Town;

/// <summary>How far a point of the sea is from the nearest shore, looked for only as far as it matters.</summary>
internal sealed class ShoreDistance
{
    /// <summary>Metres on a side of the squares that the pieces of shoreline are sorted into.</summary>
    private const float Square = 10;

    private readonly List<(Vector3 From, Vector3 To)>?[,] squares;
    private readonly Vector2 corner;
    private readonly float farthest;

    /// <summary>Takes the shoreline as a closed ring of points on the water.</summary>
    public ShoreDistance(Vector3[] shore, float farthest)
    {
        this.farthest = farthest;
        corner = shore.Aggregate(shore[0].XZ, (low, point) => Vector2.Min(low, point.XZ));
        var size = shore.Aggregate(shore[0].XZ, (high, point) => Vector2.Max(high, point.XZ)) - corner;
        squares = new List<(Vector3, Vector3)>?[SquareOf(size.X) + 1, SquareOf(size.Y) + 1];
        for (var i = 0; i < shore.Length; i++)
        {
            var (from, to) = (shore[i], shore[(i + 1) % shore.Length]);
            var (low, high) = (Vector3.Min(from, to), Vector3.Max(from, to));
            for (var x = SquareOf(low.X - corner.X); x <= SquareOf(high.X - corner.X); x++)
            {
                for (var z = SquareOf(low.Z - corner.Y); z <= SquareOf(high.Z - corner.Y); z++)
                {
                    (squares[x, z] ??= []).Add((from, to));
                }
            }
        }
    }

    /// <summary>Metres to the nearest shore, or the farthest that it was made for when the shore is farther.</summary>
    public float From(Vector3 point)
    {
        var nearest = farthest * farthest;
        var (west, east) = (Within(point.X - corner.X - farthest, 0), Within(point.X - corner.X + farthest, 0));
        var (south, north) = (Within(point.Z - corner.Y - farthest, 1), Within(point.Z - corner.Y + farthest, 1));
        for (var x = west; x <= east; x++)
        {
            for (var z = south; z <= north; z++)
            {
                if (squares[x, z] is not { } pieces) continue;

                foreach (var (from, to) in pieces)
                {
                    var along = Scalar.Clamp01(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared());
                    nearest = MathF.Min(nearest, Vector3.DistanceSquared(point, Vector3.Lerp(from, to, along)));
                }
            }
        }

        return MathF.Sqrt(nearest);
    }

    private static int SquareOf(float metres) => (int)MathF.Floor(metres / Square);

    /// <summary>The square along one side of the grid, kept to the grid; a point past it looks at its edge.</summary>
    private int Within(float metres, int side) => Math.Clamp(SquareOf(metres), 0, squares.GetLength(side) - 1);
}
