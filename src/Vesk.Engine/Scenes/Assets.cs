namespace Vesk.Engine.Scenes;

/// <summary>The resource loader: named things, each made on its first use in a game.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Lazy<object>> Entries = [];

    /// <summary>Offers an asset under a name, in place of any other of that name.</summary>
    public static void Provide(string name, Func<object> make) => Entries[name] = new Lazy<object>(make);

    /// <summary>The asset, or null when there is none of that name and type.</summary>
    public static T? Load<T>(string name) where T : class => Entries.GetValueOrDefault(name)?.Value as T;

    /// <summary>One of a kind for this game: a template, or an asset with state that must not outlive it.</summary>
    public static T Shared<T>(string name, Func<T> make) where T : class
    {
        if (!Entries.ContainsKey(name)) Provide(name, make);
        return (T)Entries[name].Value;
    }

    internal static void Reset() => Entries.Clear();
}
