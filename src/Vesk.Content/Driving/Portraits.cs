/*
 * Paints pictures of meshes with a small software rasteriser and keeps each one for later calls.
 * Of turns a mesh into a lazy list of rotated, shaded corners, and Once either returns the stored
 * sprite or has Paint draw those corners. Paint fits them to a grid finer than the picture, Fill
 * draws each triangle there with a depth test, and Average reduces the samples to pixels.
 */
using System.Buffers;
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

    private const int Stride = Width * Fine;
    private const int SampleCount = Stride * Height * Fine;

    private static readonly Quaternion FromAhead = Quaternion.FromEuler(-16, 0, 0) * Quaternion.FromYaw(128);
    private static readonly Quaternion FromBehind = Quaternion.FromEuler(-26, 0, 0) * Quaternion.FromYaw(32);
    private static readonly Vector3 ToLight = new Vector3(0.3f, 0.8f, -0.55f).Normalized;
    /// <summary>
    /// Nothing removes entries, so a mesh that changes after its first picture keeps the old one.
    /// </summary>
    private static readonly Dictionary<object, Sprite> Painted = [];

    /// <summary>Eight wide to five high, on nothing.</summary>
    public static Sprite Of(VehicleModel model) => Once(model, Corners(model.Body, default, FromAhead)
        .Concat(model.Wheels.SelectMany(hub => Corners(model.Wheel, hub, FromAhead))));

    /// <summary>The same of any mesh, as a driver who heads along +Z comes upon it.</summary>
    public static Sprite Of(Mesh mesh) => Once(mesh, Corners(mesh, default, FromBehind));

    /// <summary>
    /// The corners are enumerated only inside the painter, so a subject already painted costs no
    /// vertex work.
    /// </summary>
    private static Sprite Once(object subject, IEnumerable<(Vector3, Color)> corners) =>
        Painted.TryGetValue(subject, out var sprite)
            ? sprite
            : Painted[subject] = new Sprite(new Bitmap(Width, Height, pixels => Paint(pixels, [.. corners])));

    private static void Paint(uint[] pixels, (Vector3 Position, Color Color)[] corners)
    {
        var box = corners.Aggregate(Bounds.Empty, (bounds, corner) => bounds.Including(corner.Position));
        // Fits the tighter side and leaves a margin. A box of 4 by 2 gives 0.92 * 2 * 100 = 184
        // samples a unit, so it covers 736 of the 800 across.
        var scale = 0.92f * Fine * MathF.Min(Width / box.Size.X, Height / box.Size.Y);
        var middle = new Vector3(Width, Height, 0) * Fine / 2;

        var samples = ArrayPool<Sample>.Shared.Rent(SampleCount);
        // A rented array may hold an earlier picture, and Fill takes any colour but 0 as already
        // drawn.
        Array.Clear(samples);
        for (var i = 0; i < corners.Length; i += 3)
        {
            Fill(samples, Place(i), Place(i + 1), Place(i + 2), corners[i].Color.Packed);
        }

        // Pixel 401 is column 1 of row 1, so its block starts at sample (800 + 1) * 2 = 1602.
        for (var i = 0; i < pixels.Length; i++) pixels[i] = Average(samples, (i / Width * Stride + i % Width) * Fine);
        ArrayPool<Sample>.Shared.Return(samples);

        Vector3 Place(int index) => (corners[index].Position - box.Center) * scale + middle;
    }

    /// <summary>
    /// Three corners make a triangle. Shade runs from 0 facing the light to 0.42 facing away, and
    /// the alpha of 1 keeps a drawn colour from packing to 0.
    /// </summary>
    private static IEnumerable<(Vector3, Color)> Corners(Mesh mesh, Vector3 offset, Quaternion view) =>
        from index in mesh.Indices.ToArray()
        let vertex = mesh.Vertices[index]
        let shade = 0.42f * (1 - MathF.Max(0, Vector3.Dot(view * vertex.Normal, ToLight)))
        let color = Color.Blend(Color.Unpack(vertex.Color), Color.Black, shade)
        select (view * (vertex.Position + offset), color with { A = 1 });

    private static void Fill(Sample[] samples, Vector3 a, Vector3 b, Vector3 c, uint color)
    {
        var area = Side(a, b, c.X, c.Y);
        // Drops triangles that face away, and those without area, which would divide by zero
        // below.
        if (area >= 0) return;

        // The loops do not clamp to the grid: they rely on the margin in Paint to stay inside it.
        var (least, most) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (var y = (int)least.Y; y <= most.Y; y++)
        {
            for (var x = (int)least.X; x <= most.X; x++)
            {
                // Each share is the weight of one corner, and together they make 1. Both area and
                // sides are negative inside, so a negative share means the sample is outside.
                var shares = new Vector3(Side(b, c, x, y), Side(c, a, x, y), Side(a, b, x, y)) / area;
                if (shares.X < 0 || shares.Y < 0 || shares.Z < 0) continue;

                var depth = Vector3.Dot(shares, new(a.Z, b.Z, c.Z));
                ref var sample = ref samples[y * Stride + x];
                if (sample.Color == 0 || depth < sample.Depth) sample = new Sample(depth, color);
            }
        }

        static float Side(Vector3 from, Vector3 to, float x, float y) =>
            (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);
    }

    private static uint Average(Sample[] samples, int first)
    {
        var sum = Vector4.Zero;
        for (var i = 0; i < Fine * Fine; i++)
        {
            var packed = samples[first + i / Fine * Stride + i % Fine].Color;
            if (packed != 0 && Color.Unpack(packed) is var color) sum += new Vector4(color.R, color.G, color.B, 1);
        }

        // Colour is averaged over covered samples only, so edges do not darken. Three covered of
        // four give an alpha of 0.75.
        return sum.W == 0 ? 0 : Color.From((sum / sum.W) with { W = sum.W / (Fine * Fine) }).Packed;
    }

    /// <param name="Color">Packed; 0 where nothing is drawn.</param>
    private readonly record struct Sample(float Depth, uint Color);
}
