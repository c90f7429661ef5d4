/*
 * Answers the engine's drawing calls by doing nothing: Draws is false, so RenderPipeline raises
 * its camera events but skips the drawing, and FindPass finds no pass by any name.
 */
namespace Vesk.Engine.Graphics;

/// <summary>The graphics device of a game without a screen.</summary>
public sealed class HeadlessGraphics : IGraphicsDevice
{
    public bool Draws => false;

    public void SetTarget(Surface target) { }

    public void Clear(Color? color) { }

    public int FindPass(Shader shader, string name) => -1;

    public void Draw(in DrawCall call, ReadOnlySpan<Matrix4x4> toWorld) { }

    public void Copy(RenderTarget source, Surface target) { }

    public void GenerateMips(RenderTarget target) { }

    public void EndFrame() { }

    public void Present() { }
}
