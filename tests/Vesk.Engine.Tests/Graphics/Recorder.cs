/*
 * Turns target switches and draw calls into lines of text, in call order, so that tests can count
 * or compare them. The other device calls leave no trace.
 */
using Vesk.Engine.Graphics;

namespace Vesk.Engine.Tests.Graphics;

/// <summary>Keeps what each frame asked to draw.</summary>
internal sealed class Recorder : IGraphicsDevice
{
    private readonly List<string> drawn = [];

    public bool Draws => true;

    /// <summary>What was drawn since the last asking.</summary>
    public string[] Frame
    {
        get
        {
            // Reading empties the list, so a second read in a row gives nothing. Keep the result
            // if it is needed twice.
            var frame = drawn.ToArray();
            drawn.Clear();
            return frame;
        }
    }

    public void Forget() => drawn.Clear();

    public void SetTarget(Surface target) => drawn.Add($"target {target.Target?.Width}");

    public void Clear(Color? color) { }

    public int FindPass(Shader shader, string name) => -1;

    /// <summary>
    /// The mesh name comes first because tests pick out lines by it. One call gives one line,
    /// however many matrices it carries.
    /// </summary>
    public void Draw(in DrawCall call, ReadOnlySpan<Matrix4x4> toWorld) =>
        drawn.Add($"{call.Mesh.Name} {call.Material.Color} {string.Join(" ", toWorld.ToArray())}");

    public void Copy(RenderTarget source, Surface target) { }

    public void GenerateMips(RenderTarget target) { }

    public void EndFrame() { }

    public void Present() { }
}
