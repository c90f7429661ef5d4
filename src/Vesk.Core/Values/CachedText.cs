namespace Vesk.Core.Values;

/// <summary>
/// The text of a value, formatted anew only when the value changes. Keep it in a field that is not readonly.
/// </summary>
public struct CachedText<T>
{
    private T shown;
    private string? text;

    /// <param name="format">A static lambda, or asking would allocate after all.</param>
    public string Of(T value, Func<T, string> format)
    {
        if (text is null || !EqualityComparer<T>.Default.Equals(value, shown)) (shown, text) = (value, format(value));
        return text;
    }

    public string Of(T value) => Of(value, static plain => $"{plain}");
}
