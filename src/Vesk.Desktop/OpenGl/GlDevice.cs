using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Vesk.Desktop.Windowing;
using Vesk.Engine.Graphics;
using Shader = Vesk.Engine.Graphics.Shader;
using Texture = Vesk.Engine.Graphics.Texture;

namespace Vesk.Desktop.OpenGl;

/// <summary>Draws with OpenGL 3.3 in a window's context. Dispose it before the window.</summary>
public sealed unsafe class GlDevice : IGraphicsDevice, IDisposable
{
    private const int FramesBetweenSweeps = 120;

    /// <summary>A mesh unseen for so long is let go, or a tour would leave a second copy of the whole town.</summary>
    private const int MostIdleSweeps = 4;

    /// <summary>
    /// A software renderer transforms on our thread and fills pixels on its own, but starts filling only when it is
    /// flushed. Handing the triangles over in batches lets the two run side by side; yet every batch is filled as a
    /// pass over the whole target of its own, so batches of a few thousand triangles cost more than they win.
    /// </summary>
    private const int IndicesBetweenFlushes = 100_000;

    private readonly DesktopWindow window;
    private readonly GL gl;
    private readonly Func<string, string?> readShader;
    private readonly GlSwitches switches;
    private readonly uint instanceBuffer;
    private readonly List<GlObject> objects = [];
    private readonly Dictionary<Shader, GlShader> shaders = [];
    private readonly GlTexture?[] units = new GlTexture?[16];
    private readonly Bitmap blank = new(1, 1);
    private (ShaderValues?, Material?, int Pass, long Change) prepared;
    private GlProgram? program;
    private Surface surface;
    private bool isSurfaceBound, isUnshown;
    private int frames, unflushed;

    /// <param name="readShader">The text of a shader file such as "Lit.glsl", or null when there is none.</param>
    public GlDevice(DesktopWindow window, Func<string, string?> readShader)
    {
        (this.window, gl, this.readShader, switches) = (window, window.Gl, readShader, new GlSwitches(window.Gl));
        gl.FrontFace(GLEnum.CW);
        gl.DepthFunc(GLEnum.Lequal);
        gl.Disable(GLEnum.Dither);
        gl.BindBuffer(GLEnum.ArrayBuffer, instanceBuffer = gl.GenBuffer());
        gl.BufferData<Matrix4x4>(GLEnum.ArrayBuffer, [Matrix4x4.Identity], GLEnum.StreamDraw);
    }

    public bool Draws => true;

    /// <summary>The meshes and textures that it holds.</summary>
    public int ObjectCount => objects.Count(held => !held.IsDeleted);

    public int ProgramCount => shaders.Values.Sum(shader => shader.ProgramCount);

    public void SetTarget(Surface target) => (surface, isSurfaceBound) = (target, false);

    public void Clear(Color? color)
    {
        BindSurface();
        switches.SetDepth(tests: true, writes: true);
        if (color is { } fill) gl.ClearColor(fill.R, fill.G, fill.B, fill.A);
        gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    public int FindPass(Shader shader, string name) => ShaderOf(shader).FindPass(name);

    public void Draw(in DrawCall call, ReadOnlySpan<Matrix4x4> toWorld)
    {
        if (Prepare(call) is not { } ready) return;

        BindSurface();
        switches.SetBlend(call.Blend);
        switches.SetDepth(!call.IsFlat && call.Material.TestsDepth, call.Blend == BlendMode.Opaque);
        switches.SetCulling(call.IsFlat ? FaceCulling.None : call.Material.Culling, Mirrors(toWorld[0]));
        ((GlMesh?)call.Mesh.DeviceCopy ?? Keep(call.Mesh, new GlMesh(gl, call.Mesh, instanceBuffer))).Bind(call.Mesh);

        var (start, count) = call.Mesh.SubMesh(call.SubMesh);
        if (unflushed > IndicesBetweenFlushes) Flush();
        unflushed += count * toWorld.Length;

        var first = (void*)(start * sizeof(int));
        if (ready.IsInstanced)
        {
            gl.BindBuffer(GLEnum.ArrayBuffer, instanceBuffer);
            gl.BufferData(GLEnum.ArrayBuffer, toWorld, GLEnum.StreamDraw);
            gl.DrawElementsInstanced(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, first, (uint)toWorld.Length);
            return;
        }

        for (var i = 0; i < toWorld.Length; i++)
        {
            gl.UniformMatrix4(ready.ModelLocation, 1, false, MemoryMarshal.Cast<Matrix4x4, float>(toWorld[i..]));
            gl.DrawElements(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, first);
        }
    }

    public void Copy(RenderTarget source, Surface target)
    {
        var isDepth = target.Target is { } into && TargetOf(into).IsDepth;
        var from = isDepth ? TargetOf(source).DepthSource : TargetOf(source).Finished();
        SetTarget(target);
        BindSurface();
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, from);
        gl.BlitFramebuffer(0, 0, source.Width, source.Height, 0, 0, target.Width, target.Height,
            isDepth ? ClearBufferMask.DepthBufferBit : ClearBufferMask.ColorBufferBit,
            isDepth || (source.Width, source.Height) == (target.Width, target.Height) ? GLEnum.Nearest : GLEnum.Linear);
    }

    public void GenerateMips(RenderTarget target)
    {
        TargetOf(target).Finished();
        TargetOf(target).GenerateMips();
        isSurfaceBound = false;
    }

    /// <summary>What a surface holds now, as a picture of its own: the way to look at a target nothing shows.</summary>
    public Bitmap Read(Surface source)
    {
        var bitmap = new Bitmap(source.Width, source.Height);
        var from = source.Target is { } target ? TargetOf(target).Finished(source.Mip, source.Face) : 0;
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, from);
        gl.ReadPixels(
            0, 0, (uint)source.Width, (uint)source.Height, GLEnum.Rgba, GLEnum.UnsignedByte, bitmap.EditPixels());
        isSurfaceBound = false;
        return bitmap;
    }

    public void EndFrame()
    {
        // Presenting needs the window's own framebuffer on some systems, even if nothing was drawn last.
        SetTarget(Surface.Window);
        BindSurface();
        if (++frames % FramesBetweenSweeps == 0) DeleteOrphans();

        // The last of the frame is filled from now on, while the game works out the next one, up to Present.
        Flush();
        isUnshown = true;
    }

    public void Present()
    {
        if (!isUnshown) return;

        isUnshown = false;
        window.Present();
    }

    /// <summary>Frees the copies of meshes and textures that the garbage collector has taken.</summary>
    public void DeleteOrphans()
    {
        foreach (var held in objects)
        {
            if (held.IsOrphan || held is GlMesh mesh && ++mesh.IdleSweeps > MostIdleSweeps) held.Dispose();
        }

        objects.RemoveAll(held => held.IsDeleted);
    }

    public void Dispose()
    {
        foreach (var held in objects) held.Dispose();
        foreach (var shader in shaders.Values) shader.Dispose();
        gl.DeleteBuffer(instanceBuffer);
    }

    private void Flush()
    {
        gl.Flush();
        unflushed = 0;
    }

    /// <summary>Puts the call's program, values and textures in place.</summary>
    private GlProgram? Prepare(in DrawCall call)
    {
        var wanted = (call.Overrides, call.Material, call.Pass, ShaderValues.LastChange);
        if (prepared != wanted)
        {
            prepared = wanted;
            var next = ShaderOf(call.Material.Shader).ProgramFor(call);
            if (next != program) gl.UseProgram(next?.Handle ?? 0);
            program = next;
            program?.SendValues(call);
        }

        for (var unit = 0; unit < program?.Samplers.Count; unit++)
        {
            var name = program.Samplers[unit];
            BindTexture(unit, call.Find(name)?.Texture ?? (name == ShaderProperty.MainTexture ? Bitmap.White : blank));
        }

        return program;
    }

    private void BindTexture(int unit, Texture texture)
    {
        var held = texture is RenderTarget target
            ? TargetOf(target)
            : (GlTexture?)texture.DeviceCopy ?? Keep(texture, new GlTexture(gl, texture));
        if (held is GlTarget { NeedsResolve: true }) isSurfaceBound = false;
        held.Refresh(texture);
        if (units[unit] != held) (units[unit] = held).Bind(unit);
    }

    private void BindSurface()
    {
        if (isSurfaceBound) return;

        gl.BindFramebuffer(
            GLEnum.Framebuffer, surface.Target is { } target ? TargetOf(target).Open(surface.Mip, surface.Face) : 0);
        gl.Viewport(0, 0, (uint)surface.Width, (uint)surface.Height);
        isSurfaceBound = true;
    }

    private GlTarget TargetOf(RenderTarget target)
    {
        if (target.DeviceCopy is GlTarget known) return known;

        var made = Keep(target, new GlTarget(gl, target));
        gl.ClearColor(0, 0, 0, 0);
        for (var face = 0; face < (target.IsCube ? 6 : 1); face++)
        {
            gl.BindFramebuffer(GLEnum.Framebuffer, made.Open(0, face));
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        isSurfaceBound = false;
        return made;
    }

    private GlShader ShaderOf(Shader shader) => shaders.GetValueOrDefault(shader)
        ?? (shaders[shader] = new GlShader(gl, new ShaderSource(FileOf(shader), readShader)));

    private static string FileOf(Shader shader) => $"{shader.Name.Replace(" ", "")}.glsl";

    /// <summary>
    /// Whether the placing turns faces inside out. Only its turning part tells, as an instanced material may keep
    /// numbers of its own in the last column.
    /// </summary>
    private static bool Mirrors(in Matrix4x4 toWorld) =>
        (toWorld with { M14 = 0, M24 = 0, M34 = 0, M44 = 1 }).GetDeterminant() < 0;

    private T Keep<T>(GraphicsResource owner, T copy) where T : GlObject
    {
        objects.Add(copy);
        owner.DeviceCopy = copy;
        return copy;
    }
}
