/*
 * Holds a value, lets an optional supplier replace it before the first read or write, and raises
 * Changed when an assignment differs.
 */
namespace Vesk.Core.Values;

/// <summary>A value that announces each change. <paramref name="firstGet"/> supplies it lazily, on first use.</summary>
public class TrackableValue<T>(T value, Func<T>? firstGet = null)
{
    protected Func<T>? _firstGet = firstGet;

    private T _value = value;
    private bool _firstGetExecuted;

    public event Action<T>? Changed;

    public virtual T Value
    {
        get
        {
            RunFirstGet();
            return _value;
        }
        set
        {
            // Runs first so that the comparison uses the supplied value; supplying it raises no
            // event.
            RunFirstGet();
            if (EqualityComparer<T>.Default.Equals(_value, value)) return;

            _value = value;
            Changed?.Invoke(value);
        }
    }

    private void RunFirstGet()
    {
        if (_firstGet is null || _firstGetExecuted) return;

        _value = _firstGet();
        _firstGetExecuted = true;
    }
}
