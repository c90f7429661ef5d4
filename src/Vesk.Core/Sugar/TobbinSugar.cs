namespace Vesk.Core.Sugar;

/// <summary>Two small tests, of the clock and of an index.</summary>
public static class TobbinSugar
{
    public static bool IsTimePassed(this float checkTime) => checkTime <= Time.Now;

    /// <summary>Past the end; a negative index is not out.</summary>
    public static bool IsIndexOut<T>(this int index, IEnumerable<T> items) => index >= items.Count();
}
