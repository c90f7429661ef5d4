namespace Vesk.Engine.Graphics;

/// <summary>What carries the drawing out.</summary>
public interface IGraphicsDevice
{
    /// <summary>False for a device that makes no picture, which spares the engine preparing one.</summary>
    bool Draws { get; }

    void SetTarget(Surface target);

    /// <summary>Empties the target's depth buffer, and fills it with the colour if one is given.</summary>
    void Clear(Color? color);

    /// <summary>The index of a named pass, or -1.</summary>
    int FindPass(Shader shader, string name);

    /// <summary>Draws once for each matrix.</summary>
    void Draw(in DrawCall call, ReadOnlySpan<Matrix4x4> toWorld);

    /// <summary>Stretches one target over a surface; into a depth format it copies the depth.</summary>
    void Copy(RenderTarget source, Surface target);

    void GenerateMips(RenderTarget target);

    /// <summary>The moment to free what belonged to things that are gone.</summary>
    void EndFrame();

    /// <summary>
    /// Shows the frame drawn last, if it is not shown yet. The game asks for it just before it draws the next, so that a
    /// renderer which fills pixels on threads of its own fills them while the game works that frame out.
    /// </summary>
    void Present();
}

/// <summary>One sub-mesh through one pass of a material.</summary>
public readonly record struct DrawCall(Mesh Mesh, int SubMesh, Material Material, int Pass = 0)
{
    public ShaderValues? Overrides { get; init; }

    public BlendMode Blend { get; init; } = Material.Blend;

    /// <summary>A full-target pass: no depth test, no culling.</summary>
    public bool IsFlat { get; init; }

    /// <summary>The value that holds for this call.</summary>
    public ShaderValue? Find(ShaderProperty name) =>
        Overrides?.Find(name) ?? Material.Find(name) ?? ShaderValues.Global.Find(name);
}
