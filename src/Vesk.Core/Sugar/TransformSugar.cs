using System.Diagnostics.CodeAnalysis;

namespace Vesk.Core.Sugar;

/// <summary>Children of a transform, and the nearest of some components.</summary>
public static class TransformSugar
{
    /// <summary>Squared; when everything is farther than this, the first candidate counts as the nearest.</summary>
    private const float SearchDistance = 9999999;

    /// <summary>A copy, so the children may be re-parented while it is walked.</summary>
    public static List<Transform> GetChildTransforms(this Transform parent) => [.. parent.Children];

    public static Transform? GetLastChild(this Transform parent) =>
        parent.Children.Length > 0 ? parent.Children[^1] : null;

    /// <summary>Destroys the children at once, not at the frame's end.</summary>
    public static void ClearChildren(this Transform parent)
    {
        foreach (var child in parent.GetChildTransforms()) child.Object.DestroyNow();
    }

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? items) =>
        items is null || !items.Any();

    public static T? Nearest<T>(this Transform t, IEnumerable<T>? candidates) where T : Component =>
        candidates.Nearest(t);

    public static T? Nearest<T>(this IEnumerable<T>? candidates, Transform t) where T : Component =>
        candidates.Nearest(t.Position);

    /// <summary>The earliest of the nearest; allocates nothing for a list or an array.</summary>
    public static T? Nearest<T>(this IEnumerable<T>? candidates, Vector3 point) where T : Component
    {
        var list = candidates as IReadOnlyList<T> ?? candidates?.ToList();
        return list is null or [] ? null : list[MathSugar.IndexOfNearest(list, point, SearchDistance)];
    }
}
