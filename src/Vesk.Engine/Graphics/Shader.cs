using System.Collections.Concurrent;

namespace Vesk.Engine.Graphics;

/// <summary>A shader file, by its name without the extension. Only a device that draws reads the file.</summary>
public sealed class Shader
{
    private static readonly ConcurrentDictionary<string, Shader> Known = [];

    private Shader(string name) => Name = name;

    /// <summary>Vertex colour under sun, sky, lamps and haze.</summary>
    public static Shader Lit { get; } = Named("Lit");

    /// <summary>Vertex colour times colour times texture.</summary>
    public static Shader Unlit { get; } = Named("Unlit");

    public static Shader Sky { get; } = Named("Sky");

    public string Name { get; }

    public static Shader Named(string name) => Known.GetOrAdd(name, static name => new Shader(name));

    public override string ToString() => Name;
}
