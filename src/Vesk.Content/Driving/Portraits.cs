using Vesk.Content.Cars;
using Vesk.Engine.Graphics;

namespace Vesk.Content.Driving;

/// <summary>
/// Three-quarter pictures of models for the interface. They are painted here rather than by a camera, so that they
/// look the same at any time of day and cost nothing while they are shown.
/// </summary>
public static class Portraits
{
    private const int Width = 400;
    private const int Height = 250;

    /// <summary>Samples along each side of a pixel.</summary>
    private const int Fine = 2;

    private static readonly Quaternion FromAhead = Quaternion.FromEuler(-16, 0, 0) * Quaternion.FromYaw(128);
    private static readonly Quaternion FromBehind = Quaternion.FromEuler(-26, 0, 0) * Quaternion.FromYaw(32);
    private static readonly Vector3 ToLight = new Vector3(0.3f, 0.8f, -0.55f).Normalized;
    private static readonly Dictionary<object, Sprite> Painted = [];

    /// <summary>Eight wide to five high, on nothing.</summary>
    public static Sprite Of(VehicleModel model) => Once(model, Corners(model.Body, default, FromAhead)
        .Concat(model.Wheels.SelectMany(hub => Corners(model.Wheel, hub, FromAhead))));

    /// <summary>The same of any mesh, as a driver who heads along +Z comes upon it.</summary>
    public static Sprite Of(Mesh mesh) => Once(mesh, Corners(mesh, default, FromBehind));

    private static Sprite Once(object subject, IEnumerable<(Vector3, Color)> corners) =>
        Painted.TryGetValue(subject, out var sprite) ? sprite : Painted[subject] = new Sprite(Paint([.. corners]));

    private static Bitmap Paint((Vector3 Position, Color Color)[] corners)
    {
        var box = corners.Aggregate(Bounds.Empty, (bounds, corner) => bounds.Including(corner.Position));
        var scale = 0.92f * Fine * MathF.Min(Width / box.Size.X, Height / box.Size.Y);
        var middle = new Vector3(Width, Height, 0) * Fine / 2;

        var samples = new (float Depth, Color Color)[Width * Fine, Height * Fine];
        for (var i = 0; i < corners.Length; i += 3)
        {
            Fill(samples, Place(i), Place(i + 1), Place(i + 2), corners[i].Color);
        }

        return Bitmap.Paint(
            Width, Height, at => Average(samples, (int)(at.X * Width) * Fine, (int)(at.Y * Height) * Fine));

        Vector3 Place(int index) => (corners[index].Position - box.Center) * scale + middle;
    }

    private static IEnumerable<(Vector3, Color)> Corners(Mesh mesh, Vector3 offset, Quaternion view) =>
        from index in mesh.Indices.ToArray()
        let vertex = mesh.Vertices[index]
        let shade = 0.42f * (1 - MathF.Max(0, Vector3.Dot(view * vertex.Normal, ToLight)))
        let color = Color.Blend(Color.Unpack(vertex.Color), Color.Black, shade)
        select (view * (vertex.Position + offset), color with { A = 1 });

    private static void Fill((float Depth, Color Color)[,] samples, Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        var area = Side(a, b, c.X, c.Y);
        if (area >= 0) return;

        var (least, most) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (var x = (int)least.X; x <= most.X; x++)
        {
            for (var y = (int)least.Y; y <= most.Y; y++)
            {
                var shares = new Vector3(Side(b, c, x, y), Side(c, a, x, y), Side(a, b, x, y)) / area;
                if (shares.X < 0 || shares.Y < 0 || shares.Z < 0) continue;

                var depth = Vector3.Dot(shares, new(a.Z, b.Z, c.Z));
                if (samples[x, y].Color.A == 0 || depth < samples[x, y].Depth) samples[x, y] = (depth, color);
            }
        }

        static float Side(Vector3 from, Vector3 to, float x, float y) =>
            (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);
    }

    private static Color Average((float Depth, Color Color)[,] samples, int left, int bottom)
    {
        var sum = Vector4.Zero;
        for (var i = 0; i < Fine * Fine; i++)
        {
            var color = samples[left + i % Fine, bottom + i / Fine].Color;
            sum += new Vector4(color.R, color.G, color.B, color.A);
        }

        return sum.W == 0 ? Color.Clear : new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (Fine * Fine));
    }
}
