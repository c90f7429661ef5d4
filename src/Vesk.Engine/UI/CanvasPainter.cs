/*
 * Walks a canvas's tree and gathers its graphics into one mesh, split into batches. Paint clears
 * the batches and starts Visit, which sets the matrix, clip and opacity for a graphic and then
 * lets it call back into Shape, Picture or Glyph. Those three read that shared state, so they
 * belong inside a graphic's own Paint. They select a batch before adding vertices, because
 * triangles join the sub-mesh open at that moment. Shapes and pictures are cut up by Quarters and
 * Patch, while a glyph is a single quad.
 */
using Vesk.Engine.Graphics;

namespace Vesk.Engine.UI;

/// <summary>Turns a canvas's graphics into one mesh in its space. The Ui shader says what a vertex carries.</summary>
internal sealed class CanvasPainter
{
    /// <summary>
    /// Half a step of an 8-bit channel; anything fainter would round to nothing.
    /// </summary>
    private const float Invisible = 0.5f / 255;

    private readonly CanvasBatches batches = new();
    private Matrix4x4 toCanvas;
    private Clip clip;

    public Mesh Mesh => batches.Mesh;

    public Material[] Materials => batches.Materials;

    /// <summary>Of the graphic being painted, with all groups above it.</summary>
    public float Opacity { get; private set; }

    /// <summary>The room left round a shape for its edge to fade in.</summary>
    public float Margin { get; private set; }

    public void Paint(Canvas canvas, float margin, bool testsDepth)
    {
        Margin = margin;
        batches.Begin(testsDepth);
        Visit(canvas.Transform, canvas.Box.Area, Matrix4x4.Identity, 1, Clip.None);
    }

    public void Shape(Brush brush)
    {
        // The inside of an outline is left out. The hole is inset by the stroke and the margin, so
        // the band and its fade stay covered.
        if (brush.Stroke > 0) brush = brush with { Hole = brush.Core(brush.Stroke + Margin) };
        Quarters(brush, Margin + brush.Blur, null, default);
    }

    /// <summary>
    /// No margin is added, so the corners stay within the area and the texture coordinates within
    /// uv.
    /// </summary>
    public void Picture(Texture texture, Rect uv, Brush brush) => Quarters(brush, 0, texture, uv);

    /// <param name="swell">Ems by which its strokes are thickened on each side.</param>
    public void Glyph(char character, Vector2 pen, float size, float swell, Color color)
    {
        var (area, uv) = GlyphAtlas.Current[character];
        if (area.Width == 0) return;

        batches.Use(Ink.Text, GlyphAtlas.Current.Texture, clip);
        color.A *= Opacity;
        // Swelling lowers the threshold from 0.5: a swell of a tenth of the atlas range gives 0.4.
        var edge = new Vector3(0.5f - swell / GlyphAtlas.Range, GlyphAtlas.Slope, 0);
        Mesh.AddQuad(Corner(new(0, 0)), Corner(new(0, 1)), Corner(new(1, 1)), Corner(new(1, 0)));

        Vertex Corner(Vector2 at) =>
            new(Place(pen + (area.Min + at * area.Size) * size), edge, color, uv.Min + at * uv.Size)
            {
                Gloss = (float)Ink.Text,
            };
    }

    private void Visit(Transform node, Rect area, in Matrix4x4 matrix, float alpha, Clip within)
    {
        if (node.Object.First<CanvasGroup>() is { Enabled: true } group) alpha *= Scalar.Clamp01(group.Alpha);
        // Group alphas multiply on the way down, so nothing below could show either and the whole
        // branch is skipped.
        if (alpha < Invisible) return;

        foreach (var component in node.Object.Components)
        {
            if (component is not Graphic { Enabled: true } graphic) continue;

            (toCanvas, clip, Opacity) = (matrix, within, alpha * graphic.Opacity);
            // The graphic's own opacity goes into the shared state but not into alpha, so children
            // do not inherit it.
            if (graphic.Alpha * Opacity >= Invisible) graphic.Paint(this, area);
        }

        // Applied after the node's own graphics, so a mask cuts only what lies below it.
        if (node.Object.First<Mask>() is { Enabled: true } mask)
        {
            // A clip is upright in canvas space, so a rotated mask cuts to the box around it.
            // Nested masks intersect, but the radius is that of the innermost.
            var box = new Bounds(area.Min.XY0, area.Max.XY0).Transformed(matrix);
            var cut = within.Area.Intersection(Rect.Between(box.Min.XY, box.Max.XY));
            within = new Clip(cut, MathF.Min(mask.Radius * matrix.X.Length(), MathF.Min(cut.Width, cut.Height) / 2));
        }

        foreach (var child in node.Children)
        {
            if (!Canvas.Includes(child)) continue;

            var local = Matrix4x4.CreateScale(child.LocalScale) * Matrix4x4.CreateFromQuaternion(child.LocalRotation);
            local.Translation = child.LocalPosition;
            // The local matrix comes first in the product, as vectors are rows. A child without a
            // UiRect passes its parent's area on.
            Visit(child, child.Object.First<UiRect>()?.AreaIn(area) ?? area, local * matrix, alpha, within);
        }
    }

    // In a quarter, the way to the corner is linear and there is one radius, so the vertices can carry both.
    private void Quarters(in Brush brush, float margin, Texture? texture, Rect uv)
    {
        if (brush.Area is not { Width: > 0, Height: > 0 }) return;

        batches.Use(texture is null ? Ink.Shape : Ink.Picture, texture, clip);
        var centre = brush.Area.Center;
        // Clockwise from the top right. A sweep of 0.6 is 2.4 quarters, so the fourth is skipped
        // and the third is cut.
        for (var quarter = 0; quarter < 4 && quarter < brush.Sweep * 4; quarter++)
        {
            var way = new Vector2(quarter < 2 ? 1 : -1, quarter is 0 or 3 ? 1 : -1);
            var corner = centre + way * (brush.Area.Size / 2 + new Vector2(margin));
            var part = Rect.Between(Vector2.Min(centre, corner), Vector2.Max(centre, corner));
            if (brush.Crop is { } crop) part = part.Intersection(crop);

            var (sin, cos) = MathF.SinCos(brush.Sweep * MathF.Tau);
            // Only the quarter in which the sweep ends gets a cutting direction; zero makes Patch
            // keep every corner.
            var unswept = quarter + 1 > brush.Sweep * 4 ? new Vector2(cos, -sin) : default;
            var piece = new Piece(brush.Fit(brush.Radii[(quarter + 1) % 4]), unswept, texture is null ? null : uv);
            var hole = part.Intersection(brush.Hole);
            // With no hole, a flat one at the bottom edge lets the second patch cover the whole
            // part and leaves the other three empty.
            if (hole is not { Width: > 0, Height: > 0 }) hole = part with { Height = 0 };

            Patch(brush, piece, Rect.Between(part.Min, part.Max with { Y = hole.Y }));
            Patch(brush, piece, Rect.Between(part.Min with { Y = hole.Max.Y }, part.Max));
            Patch(brush, piece, Rect.Between(hole.Min with { X = part.X }, hole.Max with { X = hole.X }));
            Patch(brush, piece, Rect.Between(hole.Min with { X = hole.Max.X }, hole.Max with { X = part.Max.X }));
        }
    }

    private void Patch(in Brush brush, in Piece piece, Rect part)
    {
        const float Least = 1e-4f;
        if (part.Width < Least || part.Height < Least) return;

        ReadOnlySpan<Vector2> corners = [part.Min, new(part.X, part.Max.Y), part.Max, new(part.Max.X, part.Y)];
        var first = Mesh.Vertices.Length;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var a = Vector2.Dot(from - brush.Area.Center, piece.Unswept);
            var b = Vector2.Dot(to - brush.Area.Center, piece.Unswept);
            // Clips the rectangle against the sweep's end line: corners on the swept side are
            // kept, and a crossing adds a point. With a = 1 and b = -3 it lies a quarter of the
            // way along.
            if (a <= 0) Mesh.Add(VertexAt(brush, piece, from));
            if (a * b < 0) Mesh.Add(VertexAt(brush, piece, Vector2.Lerp(from, to, a / (a - b))));
        }

        // The clipped outline is convex, so a fan from its first vertex fills it; fewer than three
        // vertices give no triangle.
        for (var i = first + 2; i < Mesh.Vertices.Length; i++) Mesh.AddTriangle(first, i - 1, i);
    }

    private Vertex VertexAt(in Brush brush, in Piece piece, Vector2 point)
    {
        var share = (point - brush.Area.Min) / brush.Area.Size;
        // Y runs upwards, so a shading of 0.2 gives 0.8 at the bottom and 1 at the top. The clamp
        // covers points in the margin.
        var color = brush.Color.Shade(1 - brush.Shading * Scalar.Clamp01(1 - share.Y));
        color.A *= Opacity;
        if (piece.UV is { } uv)
        {
            return new Vertex(Place(point), default, color, uv.Min + share * uv.Size) { Gloss = (float)Ink.Picture };
        }

        // Measured from the centre of the corner's rounding: for a width of 100 and a radius of
        // 10, x runs from -40 in the middle to 10 at the edge, and beyond that in the margin.
        var past = Vector2.Abs(point - brush.Area.Center) - brush.Area.Size / 2 + new Vector2(piece.Radius);
        return new Vertex(Place(point), new Vector3(past, piece.Radius), color, new Vector2(brush.Blur, brush.Stroke));
    }

    private Vector3 Place(Vector2 point) => Vector3.Transform(point.XY0, toCanvas);

    /// <param name="Unswept">Points from the line where a radial fill ends to the side that stays empty.</param>
    /// <param name="UV">Null for a shape.</param>
    private readonly record struct Piece(float Radius, Vector2 Unswept, Rect? UV);
}
