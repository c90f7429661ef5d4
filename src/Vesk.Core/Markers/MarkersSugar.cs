namespace Vesk.Core.Markers;

/// <summary>Asks an object whether it carries a marker.</summary>
public static class MarkersSugar
{
    public static bool Is(this SceneObject? target, Marker? marker) =>
        target.Exists() && target.Get<MarkerContainer>()?.Has(marker) == true;

    public static bool Is(this Transform? target, Marker? marker) => target.Exists() && target.Object.Is(marker);

    /// <summary>Asks only the first container on the object or its active descendants.</summary>
    public static bool IsInside(this SceneObject target, Marker? marker) =>
        target.ChildrenGet<MarkerContainer>()?.Has(marker) == true;

    public static bool IsInside(this Transform target, Marker? marker) => target.Object.IsInside(marker);
}
