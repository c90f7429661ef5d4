namespace Vesk.Components.Bars;

/// <summary>Shows a count by filling that many of the dots below it.</summary>
public abstract class DotView : Component
{
    private Dot[] _dots = [];

    protected abstract TrackableValue<int> Trackable { get; }

    protected override void OnEnable()
    {
        _dots = Object.AllInChildren<Dot>();
        Trackable.Changed += Redraw;
        Redraw(Trackable.Value);
    }

    protected override void OnDisable() => Trackable.Changed -= Redraw;

    private void Redraw(int count)
    {
        foreach (var dot in _dots) dot.IsFilled = false;
        foreach (var dot in _dots.Take(count)) dot.IsFilled = true;
    }
}
