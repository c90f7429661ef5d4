using Vesk.Engine.Graphics;

namespace Vesk.Engine.UI;

/// <summary>Shows a world canvas to the cameras; it is laid out and painted only while one of them sees it.</summary>
internal sealed class CanvasRenderer : Renderer
{
    /// <summary>Of the canvas's height; enough for a smooth edge until the canvas is some 25 pixels high.</summary>
    private const float MarginShare = 0.04f;

    private static readonly Material[] Samples = CanvasBatches.Samples(testsDepth: true);

    private int paintedIn = -1;

    public CanvasRenderer() => (CastsShadows, Materials) = (false, Samples);

    [Authored] public WorldCanvas Canvas { get; init; } = null!;

    public override Bounds Bounds
    {
        get
        {
            var area = Canvas.Box.Area;
            return new Bounds(area.Min.XY0, area.Max.XY0).Transformed(Transform.Matrix);
        }
    }

    protected internal override Mesh? MeshFor(in View view, out Matrix4x4 toWorld)
    {
        toWorld = Transform.Matrix;
        if (view.ForShadows) return null;

        var shrink = Canvas.ShrinkFor(view.Camera);
        if (shrink < 1) toWorld = Matrix4x4.CreateScale(shrink) * toWorld;

        if (paintedIn != Time.Frame)
        {
            paintedIn = Time.Frame;
            Canvas.Arrange();
            Canvas.Painter.Paint(Canvas, Canvas.Box.Area.Height * MarginShare, !Canvas.ShowsThrough);
        }

        Materials = Canvas.Painter.Materials;
        return Canvas.Painter.Mesh;
    }
}
