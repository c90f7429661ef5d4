/*
 * Fits each canvas to the window and draws it as an overlay. ArrangeAll runs the full Fit only
 * when the screen size differs from fittedTo, and otherwise just Arrange; enabling and validating
 * fit at once. Begin hooks DrawAll to the pipeline's overlay event, where each canvas is painted
 * into a mesh and drawn with one material per submesh.
 */
using Vesk.Engine.Graphics;
using Vesk.Engine.Graphics.Drawing;

namespace Vesk.Engine.UI;

/// <summary>
/// A canvas over the whole picture, whose world positions are screen points. It scales so that a layout made for
/// <see cref="ReferenceSize"/> always fits, and is wider or taller than that where the window is.
/// </summary>
public sealed class ScreenCanvas : Canvas
{
    private static int rehearsedFor;

    private Vector2 fittedTo;

    [Authored] public Vector2 ReferenceSize { get; init; } = new(1280, 720);

    /// <summary>Pixels to a unit of the layout.</summary>
    public float Scale => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    internal static void ArrangeAll()
    {
        for (var i = 0; i < Live.Count; i++)
        {
            if (Live[i] is not ScreenCanvas canvas) continue;

            if (canvas.fittedTo == Screen.Size) canvas.Arrange();
            else canvas.Fit();
        }
    }

    internal override Vector3? ToWorld(Vector2 screenPoint) => screenPoint.XY0;

    protected internal override void OnValidate() => Fit();

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Fit();
    }

    [StartUp(StartUpMoment.Registration)]
    private static void Begin() => RenderPipeline.DrawingOverlays += DrawAll;

    private static void DrawAll(CommandBuffer commands)
    {
        // Runs once for each value of Rehearsal.Round, and waits until some canvas is live.
        if (rehearsedFor != Rehearsal.Round && Live.Count > 0) Rehearse(commands);

        for (var i = 0; i < Live.Count; i++)
        {
            if (Live[i] is not ScreenCanvas canvas) continue;

            var painter = canvas.Painter;
            // The margin is 1.5 pixels in layout units: 0.75 at a scale of 2.
            painter.Paint(canvas, margin: 1.5f / canvas.Scale, testsDepth: false);
            for (var batch = 0; batch < painter.Mesh.SubMeshCount; batch++)
            {
                commands.Draw(painter.Mesh, canvas.Transform.Matrix, painter.Materials[batch], batch);
            }
        }
    }

    private static void Rehearse(CommandBuffer commands)
    {
        rehearsedFor = Rehearsal.Round;
        foreach (var sample in CanvasBatches.Samples(testsDepth: false))
        {
            commands.Draw(Rehearsal.Nothing, Matrix4x4.Identity, sample);
        }
    }

    private void Fit()
    {
        fittedTo = Screen.Size;
        // A 1920 by 1200 window with the default reference gives a scale of 1.5 and a box of 1280
        // by 800.
        Box.Size = Screen.Size / Scale;
        Transform.SetPose((Screen.Size / 2).XY0, Quaternion.Identity);
        // Dividing by the parent's world scale cancels it, so that one layout unit still spans
        // Scale pixels.
        Transform.LocalScale = new Vector3(Scale) / (Transform.Parent?.WorldScale ?? Vector3.One);
        Arrange(inactiveToo: true);
    }
}
