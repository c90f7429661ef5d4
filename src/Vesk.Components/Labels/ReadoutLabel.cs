namespace Vesk.Components.Labels;

/// <summary>Shows a number, or a yes or a no, that a component keeps for others to read and nothing else shows.</summary>
public sealed class ReadoutLabel : LabelBase
{
    /// <summary>Shows "YES" for anything but 0 and "NO" for 0, in place of the number.</summary>
    [Authored] internal bool _isYesNo;

    [Authored] private Entity source = null!;
    [Authored] private Func<Entity, float> read = null!;

    private CachedText<float> number;
    private CachedText<bool> yesNo;

    /// <summary>A reading may walk a list, and ten times a second is quick enough to watch.</summary>
    protected override float UpdateRate => 0.1f;

    /// <summary>What to read. The call should use only its argument, which is what a copy re-points.</summary>
    public ReadoutLabel Of<T>(T thing, Func<T, float> value) where T : Entity
    {
        (source, read) = (thing, entity => value((T)entity));
        return this;
    }

    protected override string GetText()
    {
        // What it read from is gone, and with it what it kept.
        var value = source.Exists() ? read(source) : 0;
        return _isYesNo
            ? yesNo.Of(value != 0, static on => on ? "YES" : "NO")
            : number.Of(value, static plain => $"{plain:0.##}");
    }
}
