using System.Diagnostics.CodeAnalysis;

namespace Vesk.Core.Sugar;

/// <summary>Picking from lists and arrays.</summary>
public static class EnumerableSugar
{
    private const string NoArray = "You trying to get random element from null or empty array!";
    private const string NoList = "You trying to get random element from null or empty list!";

    /// <summary>
    /// Also true when the first entry is missing, which is how a list looks that was sized but not filled.
    /// </summary>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyList<T>? items) =>
        items is null || items.Count == 0 || !Liveness.IsLive(items[0]);

    /// <summary>The first and the last element come half as often as the others.</summary>
    public static T GetRandomElement<T>(this IReadOnlyList<T>? items) => Pick(items, NoList);

    /// <inheritdoc cref="GetRandomElement{T}(IReadOnlyList{T})"/>
    public static T GetRandomElement<T>(this T[]? items) => Pick(items, NoArray);

    public static T GetRandomElementExcept<T>(this IReadOnlyList<T>? items, T? except)
    {
        if (items.IsNullOrEmpty()) return Pick(items, NoList);

        var indices = Enumerable.Range(0, items.Count).ToList();
        indices.Remove(IndexOf(items, except));
        return items[indices.GetRandomElement()];
    }

    /// <summary>The index wraps round.</summary>
    public static T GetByIndexDivision<T>(this IReadOnlyList<T> items, int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        return items[index % items.Count];
    }

    public static T GetByIndexClampLast<T>(this IReadOnlyList<T> items, int index) =>
        items[index.Clamp(0, items.Count - 1)];

    /// <summary>A shuffled copy. Not an extension, so that it cannot be taken for LINQ's unseeded shuffle.</summary>
    public static List<T> Shuffle<T>(IEnumerable<T> items)
    {
        var shuffled = items.ToList();
        for (var last = shuffled.Count - 1; last > 0; last--)
        {
            var other = Rng.Between(0, last + 1);
            (shuffled[last], shuffled[other]) = (shuffled[other], shuffled[last]);
        }

        return shuffled;
    }

    public static T[] Shuffle<T>(T[] items) => [.. Shuffle(items.AsEnumerable())];

    public static IEnumerable<T> ForEach<T>(this IEnumerable<T> items, Action<T> action)
    {
        foreach (var item in items) action(item);
        return items;
    }

    /// <summary>Missing entries never match; -1 when nothing does.</summary>
    public static int IndexOf<T>(this IEnumerable<T> items, T? instance)
    {
        foreach (var (index, item) in items.Index())
        {
            if (Liveness.IsLive(item) && EqualityComparer<T>.Default.Equals(item, instance)) return index;
        }

        return -1;
    }

    private static T Pick<T>(IReadOnlyList<T>? items, string complaint) => items.IsNullOrEmpty()
        ? throw new InvalidOperationException(complaint)
        : items[KMath.Random(0, items.Count - 1)];
}
