using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vesk.Engine.Storage;

/// <summary>
/// The preference store. A change reaches the disk within a second, off the main thread. A value of another type than
/// the one asked for reads as the default.
/// </summary>
public static class Prefs
{
    /// <summary>Real seconds for which changes are gathered into one write.</summary>
    private const float GatherTime = 0.5f;

    /// <summary>Real seconds before a failed write is tried again.</summary>
    private const float RetryTime = 5;

    private static JsonObject values = [];
    private static PrefsFile? file;
    private static Task<string?>? writing;
    private static float? saveAt;
    private static bool isFailing;

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        Number(key) is { } number && double.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue
            ? (int)number
            : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Number(key) is { } number && float.IsFinite((float)number) ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") =>
        values[key] is JsonValue value && value.GetValueKind() == JsonValueKind.String ? (string)value! : fallback;

    public static void Set(string key, int value) => Store(key, value);

    public static void Set(string key, float value)
    {
        if (float.IsFinite(value)) Store(key, value);
        else GameLog.Error($"Refused to store {value} under \"{key}\".");
    }

    public static void Set(string key, string value) => Store(key, value);

    public static void Delete(string key)
    {
        if (values.Remove(key)) SaveWithin(GatherTime);
    }

    public static void DeleteAll()
    {
        values.Clear();
        SaveWithin(GatherTime);
    }

    internal static void Open(string folder)
    {
        file = PrefsFile.Open(folder);
        (values, writing, saveAt, isFailing) = (file.Read(), null, null, false);
    }

    internal static void SaveIfDue()
    {
        if (writing is { IsCompleted: true }) FinishWrite();
        if (writing is null && Time.RealNow >= saveAt) BeginWrite();
    }

    /// <summary>Returns once all changes are on the disk or have failed to get there.</summary>
    internal static void Flush()
    {
        FinishWrite();
        if (saveAt is not null) BeginWrite();
        FinishWrite();
    }

    internal static void Close()
    {
        Flush();
        file?.Dispose();
        file = null;
    }

    private static double? Number(string key)
    {
        if (values[key] is not JsonValue value || value.GetValueKind() != JsonValueKind.Number) return null;

        // A value read from the file converts to any number type, one set in this run only to its own.
        return value.TryGetValue(out int whole) ? whole
            : value.TryGetValue(out double parsed) ? parsed
            : value.TryGetValue(out float single) ? single
            : null;
    }

    private static void Store(string key, JsonNode value)
    {
        if (values.TryGetPropertyValue(key, out var old) && JsonNode.DeepEquals(old, value)) return;

        values[key] = value;
        SaveWithin(GatherTime);
    }

    private static void SaveWithin(float seconds) =>
        saveAt = MathF.Min(saveAt ?? float.MaxValue, Time.RealNow + seconds);

    private static void BeginWrite()
    {
        if (file is not { } target) return;

        var snapshot = values.DeepClone();
        saveAt = null;
        writing = Task.Run(() => target.Write(snapshot));
    }

    private static void FinishWrite()
    {
        if (writing is null) return;

        var failure = writing.GetAwaiter().GetResult();
        writing = null;
        if (failure is not null && !isFailing) GameLog.Error($"Progress could not be saved: {failure}");

        isFailing = failure is not null;
        if (isFailing) SaveWithin(RetryTime);
    }
}
