namespace Vesk.DevTools.Crashes;

/// <summary>The reports that have not been delivered, a JSON file each. Only the newest are kept.</summary>
internal sealed class CrashDatabase(string folder)
{
    private const int Capacity = 20;

    /// <summary>Oldest first.</summary>
    public string[] Files => Directory.Exists(folder) ? [.. Directory.GetFiles(folder, "*.json").Order()] : [];

    public void Add(DateTime at, string json)
    {
        Directory.CreateDirectory(folder);

        // Renamed into place, so that the sender never sees half a report.
        var draft = Path.Combine(folder, $"{at:yyyyMMdd-HHmmss-fff}-{Guid.NewGuid():N}");
        File.WriteAllText(draft, json);
        File.Move(draft, draft + ".json");
        foreach (var old in Files.SkipLast(Capacity)) File.Delete(old);
    }
}
