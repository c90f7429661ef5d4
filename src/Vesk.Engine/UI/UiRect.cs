namespace Vesk.Engine.UI;

/// <summary>
/// An object's rectangle, tied to the nearest one above it. It places the transform; whoever moves the transform
/// instead (a tween, say) changes the <see cref="Offset"/> by as much.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    [Authored] private Vector2 offset;
    [Authored] private Vector2? placedAt;

    private Transform? placedUnder;
    private Vector2 anchorPoint;

    /// <summary>Shares of the parent's rectangle from its bottom left. Anchors that differ stretch with it.</summary>
    [Authored] public Vector2 AnchorMin { get; set; } = Middle;

    [Authored] public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The share of its own rectangle at which the transform sits.</summary>
    [Authored] public Vector2 Pivot { get; set; } = Middle;

    /// <summary>Added to the span between the anchors, so the whole size where they coincide.</summary>
    [Authored] public Vector2 Size { get; set; } = new(100);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get
        {
            if (Object is not null) Arrange();
            return offset;
        }
        set
        {
            offset = value;
            if (Object is not null) Place(AnchorIn(ParentArea));
        }
    }

    /// <summary>In its own space, whose origin is the pivot.</summary>
    public Rect Area => AreaIn(ParentArea);

    /// <summary>The upright box round it in world space, which on a screen canvas is in pixels.</summary>
    public Rect WorldArea
    {
        get
        {
            var area = Area;
            var (a, b) = (Corner(area.X, area.Y), Corner(area.Max.X, area.Max.Y));
            var (c, d) = (Corner(area.X, area.Max.Y), Corner(area.Max.X, area.Y));
            return Rect.Between(
                Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    private Rect ParentArea => Transform.Parent?.Object.FirstInParents<UiRect>(inactiveToo: true)?.Area ?? default;

    /// <summary>Where a screen point falls in its own space; null if its canvas is not under that point.</summary>
    public Vector2? ToLocal(Vector2 screenPoint) =>
        Object.FirstInParents<Canvas>(inactiveToo: true)?.ToWorld(screenPoint) is { } point
            ? Transform.ToLocalPoint(point).XY
            : null;

    public bool Contains(Vector2 screenPoint) => ToLocal(screenPoint) is { } point && Area.Contains(point);

    /// <summary>Moves the transform to where the anchors now want it. Its canvas does so in every frame.</summary>
    public void Arrange() => Arrange(ParentArea);

    internal void Arrange(Rect parent)
    {
        var anchor = AnchorIn(parent);
        var position = Transform.LocalPosition.XY;
        if (placedAt is null) offset += position;
        else if (position != placedAt) offset = position - (placedUnder == Transform.Parent ? anchorPoint : anchor);
        Place(anchor);
    }

    internal Rect AreaIn(Rect parent)
    {
        var size = Vector2.Max(parent.Size * (AnchorMax - AnchorMin) + Size, Vector2.Zero);
        return Rect.Between(-size * Pivot, size * (Vector2.One - Pivot));
    }

    protected internal override void OnValidate() => Arrange();

    // A copy may wake under a parent of another size.
    protected internal override void OnWake() => Arrange();

    private Vector2 AnchorIn(Rect parent) => parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);

    private Vector2 Corner(float x, float y) => Transform.ToWorldPoint(new Vector3(x, y, 0)).XY;

    private void Place(Vector2 anchor)
    {
        var position = anchor + offset;
        (anchorPoint, placedUnder, placedAt) = (anchor, Transform.Parent, position);
        if (position != Transform.LocalPosition.XY)
        {
            Transform.LocalPosition = new Vector3(position, Transform.LocalPosition.Z);
        }
    }
}
