namespace Vesk.Components.Animations;

/// <summary>
/// Remembers where a from-tween was heading. Rewinding one leaves its start value showing, and a tween rebuilt from
/// that would take it for the end: the object would stay shrunken or invisible for good.
/// </summary>
internal struct RestValue
{
    private float? start;
    private float rest;

    public float EndFor(float present, float nextStart)
    {
        if (present != start) rest = present;
        start = nextStart;
        return rest;
    }
}
