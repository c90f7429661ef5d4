namespace Vesk.Content.Kit;

/// <summary>The closed shapes that models are put together from. Outlines and rings may run either way round.</summary>
public static class Solids
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A box about its centre: 12 triangles, or 44 with its edges bevelled.</summary>
        public MeshBuilder Box(Vector3 centre, Vector3 size, Paint paint, float bevel = 0)
        {
            if (bevel > 0) return BevelledBox(mesh, centre, size / 2, paint, bevel);

            var (low, high) = (centre - size / 2, centre + size / 2);
            return mesh.Block(centre with { Y = low.Y }, size, paint)
                .Quad(low, low with { X = high.X }, high with { Y = low.Y }, low with { Z = high.Z }, paint);
        }

        /// <summary>
        /// A box that stands on the middle of its foot and has no underside; it may narrow to its top.
        /// </summary>
        public MeshBuilder Block(Vector3 foot, Vector3 size, Paint paint, Vector2? topSize = null, Paint? top = null)
        {
            var (x, z) = (size.X / 2, size.Z / 2);
            var (a, b) = (foot + new Vector3(-x, 0, -z), foot + new Vector3(-x, 0, z));
            var (c, d) = (foot + new Vector3(x, 0, z), foot + new Vector3(x, 0, -z));
            if (topSize is { } narrowed) (x, z) = (narrowed.X / 2, narrowed.Y / 2);

            var (e, f) = (foot + new Vector3(-x, size.Y, -z), foot + new Vector3(-x, size.Y, z));
            var (g, h) = (foot + new Vector3(x, size.Y, z), foot + new Vector3(x, size.Y, -z));
            return mesh.Quad(b, f, e, a, paint).Quad(c, g, f, b, paint).Quad(d, h, g, c, paint)
                .Quad(a, e, h, d, paint).Quad(e, f, g, h, top ?? paint);
        }

        /// <summary>An upright prism; a top radius makes it a bucket or, at 0, a cone.</summary>
        public MeshBuilder Prism(Vector3 foot, float radius, float height, int sides, Paint paint, float? top = null) =>
            mesh.Lathe(foot, [new(0, 0), new(radius, 0), new(top ?? radius, height), new(0, height)], sides, paint);

        /// <summary>A prism between two points: a pole, a limb, an axle, a wheel.</summary>
        public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 4, float? end = null)
        {
            var along = Vector3.Normalize(to - from);
            var side =
                Vector3.Normalize(Vector3.Cross(along, MathF.Abs(along.Z) > 0.99f ? Vector3.Up : Vector3.Forward));
            using var _ = mesh.At(new Matrix4x4
            {
                X = new Vector4(side, 0),
                Y = new Vector4(along, 0),
                Z = new Vector4(Vector3.Cross(side, along), 0),
                W = new Vector4(from, 1),
            });
            return mesh.Prism(Vector3.Zero, radius, Vector3.Distance(from, to), sides, paint, end);
        }

        /// <summary>Turns a profile of (radius, height), listed from the bottom up, about the upright axis.</summary>
        public MeshBuilder Lathe(Vector3 foot, ReadOnlySpan<Vector2> profile, int sides, Paint paint)
        {
            var (sin, cos) = MathF.SinCos(-0.5f * MathF.Tau / sides);
            var before = new Vector3(sin, 0, cos);
            for (var side = 0; side < sides; side++)
            {
                (sin, cos) = MathF.SinCos((side + 0.5f) * MathF.Tau / sides);
                var after = new Vector3(sin, 0, cos);
                for (var i = 1; i < profile.Length; i++)
                {
                    var (low, high) = (foot + Vector3.Up * profile[i - 1].Y, foot + Vector3.Up * profile[i].Y);
                    var (lower, upper) = (profile[i - 1].X, profile[i].X);
                    mesh.Quad(
                        low + after * lower, high + after * upper, high + before * upper, low + before * lower, paint);
                }

                before = after;
            }

            return mesh;
        }

        public MeshBuilder Sphere(Vector3 centre, float radius, Paint paint, int sides = 8) =>
            mesh.Sphere(centre, new Vector3(radius), paint, sides);

        public MeshBuilder Sphere(Vector3 centre, Vector3 radii, Paint paint, int sides = 8)
        {
            var bands = Math.Max(2, (sides + 2) / 2);
            Span<Vector2> profile = stackalloc Vector2[bands + 1];
            for (var i = 0; i <= bands; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.PI / bands);
                profile[i] = new Vector2(i == bands ? 0 : sin, -cos);
            }

            using var _ = mesh.At(centre, Quaternion.Identity, radii);
            return mesh.Lathe(Vector3.Zero, profile, sides, paint);
        }

        /// <summary>Raises a ground plan of (x, z) from one height to another.</summary>
        public MeshBuilder Extrude(ReadOnlySpan<Vector2> plan, float bottom, float top, Paint paint) =>
            mesh.Loft([Outline.Level(plan, bottom), Outline.Level(plan, top)], paint);

        /// <summary>Gives a side view of (z, y) its width, from one x to another.</summary>
        public MeshBuilder ExtrudeSide(ReadOnlySpan<Vector2> side, float left, float right, Paint paint)
        {
            using var _ = mesh.At(Vector3.Zero, -90);
            return mesh.ExtrudeFront(side, -right, -left, paint);
        }

        /// <summary>Gives a front view of (x, y) its depth, from one z to another.</summary>
        public MeshBuilder ExtrudeFront(ReadOnlySpan<Vector2> front, float back, float fore, Paint paint) =>
            mesh.Loft([Outline.Upright(front, back), Outline.Upright(front, fore)], paint);

        /// <summary>Skins rings of equal point count; <paramref name="face"/> paints by (band, side) instead.</summary>
        public MeshBuilder Loft(
            ReadOnlySpan<Vector3[]> rings, Paint paint, bool capped = true, Func<int, int, Paint>? face = null)
        {
            var (along, count) = (Vector3.Zero, rings[0].Length);
            for (var i = 0; i < count; i++) along += rings[1][i] - rings[0][i];
            var normal = Outline.Normal(rings[0]) + Outline.Normal(rings[1]);

            using var _ = mesh.InsideOut(Vector3.Dot(normal, along) < 0);
            for (var band = 0; band < rings.Length - 1; band++)
            {
                var (low, high) = (rings[band], rings[band + 1]);
                for (var i = 0; i < count; i++)
                {
                    var next = (i + 1) % count;
                    mesh.Quad(low[next], high[next], high[i], low[i], face?.Invoke(band, i) ?? paint);
                }
            }

            if (!capped) return mesh;

            mesh.Polygon(rings[^1], paint);
            using (mesh.InsideOut()) return mesh.Polygon(rings[0], paint);
        }

        /// <summary>An upright rectangle about its centre that is seen from the front, that is from +Z.</summary>
        public MeshBuilder Panel(Vector3 centre, float width, float height, Paint paint, Paint? top = null)
        {
            var (left, right) = (centre with { X = centre.X + width / 2 }, centre with { X = centre.X - width / 2 });
            var up = new Vector3(0, height / 2, 0);
            return mesh.Quad(left - up, left + up, right + up, right - up, paint, top ?? paint);
        }

        /// <summary>A convex face that is seen from both sides: a leaf, a flag, a sail.</summary>
        public MeshBuilder Sheet(ReadOnlySpan<Vector3> corners, Paint paint)
        {
            mesh.Polygon(corners, paint);
            using (mesh.InsideOut()) return mesh.Polygon(corners, paint);
        }

        /// <summary>A level rectangle about its centre that is seen from above.</summary>
        public MeshBuilder Tile(Vector3 centre, float width, float depth, Paint paint)
        {
            var (across, on) = (Vector3.Right * (width / 2), Vector3.Forward * (depth / 2));
            return mesh.Quad(
                centre - across - on, centre - across + on, centre + across + on, centre + across - on, paint);
        }

        /// <summary>A level shape that is seen from above.</summary>
        public MeshBuilder Floor(ReadOnlySpan<Vector3> ring, Paint paint)
        {
            using var _ = mesh.InsideOut(Outline.Normal(ring).Y < 0);
            return mesh.Polygon(ring, paint);
        }
    }

    private static MeshBuilder BevelledBox(MeshBuilder mesh, Vector3 centre, Vector3 half, Paint paint, float bevel)
    {
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var waist = Outline.Rounded(2 * half.X, 2 * half.Z, bevel);
        var end = Outline.Rounded(2 * (half.X - bevel), 2 * (half.Z - bevel), 0);
        using var _ = mesh.At(centre);
        return mesh.Loft(
            [
                Outline.Level(end, -half.Y),
                Outline.Level(waist, bevel - half.Y),
                Outline.Level(waist, half.Y - bevel),
                Outline.Level(end, half.Y),
            ],
            paint,
            capped: false)
            .Tile(Vector3.Up * half.Y, 2 * (half.X - bevel), 2 * (half.Z - bevel), paint)
            .Quad(Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1), paint);

        Vector3 Corner(float x, float z) => new(x * (half.X - bevel), -half.Y, z * (half.Z - bevel));
    }
}
