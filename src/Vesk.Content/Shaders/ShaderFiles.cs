namespace Vesk.Content.Shaders;

/// <summary>The GLSL files of this folder, which are built into the assembly.</summary>
public static class ShaderFiles
{
    private static readonly Dictionary<string, string> Resources = typeof(ShaderFiles).Assembly
        .GetManifestResourceNames()
        .Where(resource => resource.EndsWith(".glsl", StringComparison.Ordinal))
        .ToDictionary(resource => resource.Replace('\\', '/'));

    public static IEnumerable<string> Names => Resources.Keys;

    /// <summary>Null when there is no such file.</summary>
    public static string? Read(string name)
    {
        if (!Resources.TryGetValue(name, out var resource)) return null;

        using var reader = new StreamReader(typeof(ShaderFiles).Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}
