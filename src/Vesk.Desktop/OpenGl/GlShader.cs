/*
 * Picks the program that a draw needs and builds it on first request. ProgramFor turns the draw's
 * values into a set of keyword bits, which together with the pass and the blending form the key to
 * the cache. Build turns that key back into defines, compiles both stages and links them. Failures
 * end in Fail, which yields null, and the cache keeps that too.
 */
using Silk.NET.OpenGL;
using Vesk.Engine.Graphics;

namespace Vesk.Desktop.OpenGl;

/// <summary>
/// The programs made from one shader file: one for each pass and set of keywords that has been asked for.
/// </summary>
internal sealed class GlShader(GL gl, ShaderSource source) : IDisposable
{
    /// <summary>
    /// A null entry is a build that failed; keeping it stops the same key from being compiled again
    /// at the next draw.
    /// </summary>
    private readonly Dictionary<(int Pass, int Keywords, bool Blended), GlProgram?> programs = [];
    private bool hasFailed;

    public int ProgramCount => programs.Count;

    /// <summary>
    /// Gives -1 for a pass that the file does not name.
    /// </summary>
    public int FindPass(string name) => source.Passes.IndexOf(name);

    /// <summary>Null when it does not compile, which is reported once.</summary>
    public GlProgram? ProgramFor(in DrawCall call)
    {
        var keywords = 0;
        for (var i = 0; i < source.Variants.Count; i++)
        {
            // A variant is on when its property has a texture or its first number is not 0. With
            // the first and third on, keywords is 1 | 4 = 5.
            if (call.Find(source.Variants[i].Property) is { Texture: not null } or { Numbers: [not 0, ..] })
            {
                keywords |= 1 << i;
            }
        }

        var key = (call.Pass, keywords, call.Material.Blend != BlendMode.Opaque);
        if (!programs.TryGetValue(key, out var program)) programs[key] = program = Build(key);
        return program;
    }

    public void Dispose()
    {
        // Failed builds pass 0, which OpenGL ignores.
        foreach (var program in programs.Values) gl.DeleteProgram(program?.Handle ?? 0);
    }

    private GlProgram? Build((int Pass, int Keywords, bool Blended) key)
    {
        if (source.Fault is { } fault) return Fail(fault);

        var defines = source.Variants.Where((_, i) => (key.Keywords & 1 << i) != 0)
            .Select(variant => $"USE_{variant.Name.TrimStart('_').ToUpperInvariant()}")
            .Append($"PASS_{source.Passes.ElementAtOrDefault(key.Pass)?.ToUpperInvariant()}")
            .Append(key.Blended ? "BLENDED" : "OPAQUE")
            .ToArray();
        var handle = gl.CreateProgram();
        // The fragment stage is compiled only if the vertex stage had no complaint, so the log is
        // that of the first stage to fail.
        var log = Attach(handle, GLEnum.VertexShader, source.Text([.. defines, "VERTEX"]))
            ?? Attach(handle, GLEnum.FragmentShader, source.Text([.. defines, "FRAGMENT"]));
        if (log is null) gl.LinkProgram(handle);
        if (log is null && gl.GetProgram(handle, GLEnum.LinkStatus) != 0) return new GlProgram(gl, handle);

        // Linker messages get just the file's name, while compiler messages have their line
        // numbers traced back through the includes.
        log = log is null ? $"{source.File}: {gl.GetProgramInfoLog(handle).Trim()}" : source.Locate(log);
        gl.DeleteProgram(handle);
        return Fail(log);
    }

    /// <summary>Returns the compiler's complaint, if it has one.</summary>
    private string? Attach(uint program, GLEnum stage, string text)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, text);
        gl.CompileShader(shader);
        var log = gl.GetShader(shader, GLEnum.CompileStatus) == 0 ? gl.GetShaderInfoLog(shader) : null;
        gl.AttachShader(program, shader);
        // An attached shader is merely marked here; OpenGL frees it once the program is deleted.
        gl.DeleteShader(shader);
        return log;
    }

    private GlProgram? Fail(string reason)
    {
        // The flag covers the whole file, so further variants that fail are not logged.
        if (!hasFailed) GameLog.Error($"A shader does not compile. {reason}");
        hasFailed = true;
        return null;
    }
}
