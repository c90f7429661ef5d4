namespace Vesk.Engine.UI;

/// <summary>A value in a range, shown from left to right by a fill and a handle.</summary>
public sealed class Slider : UiElement, IDragTarget
{
    // Kept as given and clamped when read, so that the value and the range can be set in either order.
    [Authored] private float given;
    [Authored] private float min;
    [Authored] private float max = 1;

    public event Action<float>? Changed;

    [Authored] public Image? Fill { get; init; }

    /// <summary>A child, whose anchors are moved along.</summary>
    [Authored] public UiRect? Handle { get; init; }

    /// <summary>Whether the pointer can set it; otherwise it is only a gauge.</summary>
    [Authored] public bool IsInteractive { get; set; }

    public float Min
    {
        get => min;
        set => Set(ref min, value);
    }

    public float Max
    {
        get => max;
        set => Set(ref max, value);
    }

    public float Value
    {
        get => Scalar.Clamp(given, min, max);
        set => Set(ref given, value);
    }

    /// <summary>The value as a share of the range.</summary>
    public float Fraction => Scalar.Fraction(min, max, Value);

    public void OnPointerDown(PointerEvent pointer) => OnPointerDrag(pointer);

    public void OnPointerDrag(PointerEvent pointer)
    {
        if (!IsInteractive || Box.ToLocal(pointer.Position) is not { } point) return;

        Value = Scalar.Blend(min, max, Scalar.Fraction(Box.Area.X, Box.Area.Max.X, point.X));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
    }

    protected internal override void OnEnable() => Show();

    private void Set(ref float number, float to)
    {
        var before = Value;
        number = float.IsNaN(to) ? 0 : to;
        Show();
        if (Value != before) Changed?.Invoke(Value);
    }

    private void Show()
    {
        Fill?.Fill = Fraction;
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }
}
