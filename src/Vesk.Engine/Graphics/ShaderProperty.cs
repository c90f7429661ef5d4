namespace Vesk.Engine.Graphics;

/// <summary>
/// The name of a uniform or keyword. A string converts to it; keep one in a static field for hot code.
/// </summary>
public readonly record struct ShaderProperty
{
    private static readonly Dictionary<string, int> Ids = [];

    public static readonly ShaderProperty Color = "_Color";
    public static readonly ShaderProperty MainTexture = "_MainTex";
    public static readonly ShaderProperty EmissionColor = "_EmissionColor";
    public static readonly ShaderProperty Smoothness = "_Smoothness";

    private ShaderProperty(int id) => Id = id;

    internal int Id { get; }

    public static implicit operator ShaderProperty(string name)
    {
        lock (Ids)
        {
            if (!Ids.TryGetValue(name, out var id)) Ids[name] = id = Ids.Count;
            return new ShaderProperty(id);
        }
    }
}
