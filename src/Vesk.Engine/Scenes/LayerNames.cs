namespace Vesk.Engine.Scenes;

/// <summary>The names that content gives to the 32 layers.</summary>
public static class LayerNames
{
    public const int Count = 32;

    private static readonly string?[] Names = new string?[Count];

    public static void Set(int layer, string name) => Names[layer] = name;

    /// <summary>Empty for a layer without a name.</summary>
    public static string Of(int layer) => Names[layer] ?? "";

    /// <summary>-1 when no layer has the name.</summary>
    public static int Find(string name) => Array.IndexOf(Names, name);

    internal static void Reset()
    {
        Array.Clear(Names);
        Names[0] = "Default";
    }
}
