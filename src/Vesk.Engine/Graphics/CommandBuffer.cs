/*
 * Records drawing work as a list of steps and replays it through Painter and the global shader
 * values. Each recording method appends one Step, whose kind tells Run which call to make and
 * which fields to read. Steps run in the order in which they were recorded, so a target, a view or
 * a global value must be recorded before the draws that rely on it. Execute leaves the list as it
 * is, so one recording can run many times until Clear empties it.
 */
using System.Runtime.InteropServices;
using Vesk.Engine.Graphics.Drawing;

namespace Vesk.Engine.Graphics;

/// <summary>Drawing steps that are recorded now and run later. Meshes and materials are read when they run.</summary>
public sealed class CommandBuffer(string name = "")
{
    private readonly List<Step> steps = [];

    /// <summary>
    /// A new kind needs its own case in Run, which passes over a kind that it does not know without
    /// an error.
    /// </summary>
    private enum Kind { Target, Fill, View, Mesh, Renderer, Blit, Texture, Vector, Matrix }

    public string Name { get; set; } = name;

    /// <summary>Forgets the steps.</summary>
    public void Clear() => steps.Clear();

    public void SetTarget(Surface target) => steps.Add(new Step(Kind.Target) { Surface = target });

    /// <summary>Fills the target with a colour and empties its depth buffer.</summary>
    public void Fill(Color color) => steps.Add(new Step(Kind.Fill) { Vector = color.Rgba });

    /// <summary>
    /// The inverse of a view matrix leads from the camera back to the world, so its translation is
    /// where the camera stands: for one at (0, 2, -5), Vector holds (0, 2, -5, 1), and Run drops
    /// the 1.
    /// </summary>
    public void SetView(in Matrix4x4 view, in Matrix4x4 projection) => steps.Add(
        new Step(Kind.View) { Matrix = view * projection, Vector = new(Projections.Inverse(view).Translation, 1) });

    /// <param name="texture">Holds over the material's "_MainTex".</param>
    public void Draw(Mesh mesh, in Matrix4x4 toWorld, Material material, int subMesh = 0, Texture? texture = null) =>
        steps.Add(new Step(Kind.Mesh)
        {
            Subject = mesh,
            Matrix = toWorld,
            Material = material,
            SubMesh = subMesh,
            Texture = texture,
        });

    /// <summary>
    /// Takes no matrix, unlike a mesh step, whose matrix is copied as it is recorded: the renderer
    /// itself is handed over when the step runs.
    /// </summary>
    public void Draw(Renderer renderer, Material material, int subMesh = 0, int pass = 0) => steps.Add(
        new Step(Kind.Renderer) { Subject = renderer, Material = material, SubMesh = subMesh, Pass = pass });

    /// <summary>Covers a surface with a texture, copied or as the "_MainTex" of a material's pass.</summary>
    public void Blit(Texture source, Surface target, Material? material = null, int pass = 0) =>
        steps.Add(new Step(Kind.Blit) { Texture = source, Surface = target, Material = material, Pass = pass });

    public void SetGlobal(ShaderProperty property, Texture? texture) =>
        steps.Add(new Step(Kind.Texture) { Property = property, Texture = texture });

    public void SetGlobal(ShaderProperty property, Vector4 vector) =>
        steps.Add(new Step(Kind.Vector) { Property = property, Vector = vector });

    public void SetGlobal(ShaderProperty property, in Matrix4x4 matrix) =>
        steps.Add(new Step(Kind.Matrix) { Property = property, Matrix = matrix });

    /// <summary>Runs the steps now, and keeps them.</summary>
    public void Execute()
    {
        // Goes through the list's own storage to spare copying each large step. The span does not
        // notice changes to the list, so nothing may be recorded or cleared until the loop ends.
        // If a step throws, the later ones do not run.
        foreach (ref readonly var step in CollectionsMarshal.AsSpan(steps)) Run(step);
    }

    private static void Run(in Step step)
    {
        switch (step.Kind)
        {
            case Kind.Target:
                Painter.SetTarget(step.Surface);
                break;
            case Kind.Fill:
                Painter.Device.Clear(Color.From(step.Vector));
                break;
            case Kind.View:
                Painter.SetView(step.Matrix, step.Vector.AsVector3());
                break;
            case Kind.Mesh:
                Painter.Draw((Mesh)step.Subject!, step.Matrix, step.Material!, step.SubMesh, step.Texture);
                break;
            case Kind.Renderer:
                Painter.Draw((Renderer)step.Subject!, step.Material!, step.SubMesh, step.Pass);
                break;
            case Kind.Blit:
                Painter.Blit(step.Texture!, step.Surface, step.Material, step.Pass);
                break;
            case Kind.Texture:
                ShaderValues.Global.Set(step.Property, step.Texture);
                break;
            case Kind.Vector:
                ShaderValues.Global.Set(step.Property, step.Vector);
                break;
            case Kind.Matrix:
                ShaderValues.Global.Set(step.Property, step.Matrix);
                break;
        }
    }

    private struct Step(Kind kind)
    {
        public readonly Kind Kind = kind;
        /// <summary>
        /// A Mesh or a Renderer, as Kind says; Run casts it on that word alone.
        /// </summary>
        public object? Subject;
        public Material? Material;
        public Texture? Texture;
        public Surface Surface;
        public ShaderProperty Property;
        public Matrix4x4 Matrix;
        /// <summary>
        /// A colour for Fill, the camera's position for View, or the value itself for Vector.
        /// </summary>
        public Vector4 Vector;
        public int SubMesh, Pass;
    }
}
