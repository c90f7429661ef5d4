namespace Vesk.Engine.UI;

/// <summary>
/// The root of a tree of interface elements, which are drawn in hierarchy order. A canvas below another one is a
/// tree of its own.
/// </summary>
public abstract class Canvas : UiElement
{
    private static readonly List<Canvas> Shown = [];

    /// <summary>Higher lies on top.</summary>
    [Authored] public int Order { get; init; }

    /// <summary>From the back to the front.</summary>
    internal static IReadOnlyList<Canvas> Live => Shown;

    internal CanvasPainter Painter => field ??= new CanvasPainter();

    /// <summary>The point of its plane that lies under a screen point.</summary>
    internal abstract Vector3? ToWorld(Vector2 screenPoint);

    /// <summary>Whether the walk of a canvas goes on into a child.</summary>
    internal static bool Includes(Transform child) => child.Object.Active && !child.Object.Has<Canvas>();

    /// <summary>Brings all rectangles in line with their anchors and layouts.</summary>
    internal void Arrange(bool inactiveToo = false) => ArrangeChildren(Transform, Box.Area, inactiveToo);

    protected internal override void OnEnable()
    {
        var at = Shown.Count;
        while (at > 0 && Shown[at - 1].Covers(this)) at--;
        Shown.Insert(at, this);
    }

    protected internal override void OnDisable() => Shown.Remove(this);

    protected internal override void OnDestroy() => Painter.Mesh.Release();

    private static void ArrangeChildren(Transform parent, Rect area, bool inactiveToo)
    {
        if (parent.Object.First<GridLayout>() is { Enabled: true } grid) grid.Arrange();

        foreach (var child in parent.Children)
        {
            if (!(inactiveToo || child.Object.Active) || child.Object.Has<Canvas>()) continue;

            var box = child.Object.First<UiRect>();
            box?.Arrange(area);
            ArrangeChildren(child, box?.AreaIn(area) ?? area, inactiveToo);
        }
    }

    private bool Covers(Canvas other) =>
        this is ScreenCanvas == other is ScreenCanvas ? Order > other.Order : this is ScreenCanvas;
}
