namespace Vesk.Engine.Diagnostics;

/// <summary>Values under captions, for the developer console to keep in view.</summary>
public static class WatchList
{
    private static readonly SortedDictionary<string, object?> Values = new(StringComparer.Ordinal);

    public static IReadOnlyDictionary<string, object?> Entries => Values;

    public static void Set(string caption, object? value) => Values[caption] = value;

    [StartUp(StartUpMoment.Registration)]
    private static void Reset() => Values.Clear();
}
