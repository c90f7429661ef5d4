using System.Collections.Concurrent;

namespace Vesk.Engine.Graphics;

/// <summary>
/// The name of a uniform or keyword. A string converts to it; keep one in a static field for hot code.
/// </summary>
public readonly record struct ShaderProperty
{
    private static readonly ConcurrentDictionary<string, int> Ids = [];

    public static readonly ShaderProperty Color = "_Color";
    public static readonly ShaderProperty MainTexture = "_MainTex";
    public static readonly ShaderProperty EmissionColor = "_EmissionColor";
    public static readonly ShaderProperty Smoothness = "_Smoothness";

    private ShaderProperty(int id) => Id = id;

    internal int Id { get; }

    /// <summary>A name seen before is read without a lock; only a new one waits for its number.</summary>
    public static implicit operator ShaderProperty(string name) =>
        new(Ids.TryGetValue(name, out var id) ? id : Number(name));

    private static int Number(string name)
    {
        lock (Ids) return Ids.GetOrAdd(name, Ids.Count);
    }
}
