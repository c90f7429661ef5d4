using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vesk.Engine.Storage;

/// <summary>The preferences on disk, with a spare copy, held by one game at a time.</summary>
internal sealed class PrefsFile(string folder, FileStream folderLock) : IDisposable
{
    private readonly string path = Path.Combine(folder, "prefs.json");
    private readonly string sparePath = Path.Combine(folder, "prefs.backup.json");
    private readonly string damagedPath = Path.Combine(folder, "prefs.damaged.json");

    /// <exception cref="LaunchException">Another game has the folder, or it cannot be made.</exception>
    public static PrefsFile Open(string folder)
    {
        var lockPath = Path.Combine(folder, "in-use.lock");
        try
        {
            Directory.CreateDirectory(folder);

            // The system drops the lock with the process, so a crash leaves nothing to clean up.
            var folderLock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return new PrefsFile(folder, folderLock);
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            throw new LaunchException(
                exception is IOException && File.Exists(lockPath)
                    ? $"Another game is using the save folder {folder}. Close it, or choose another with --save-dir."
                    : $"The save folder {folder} cannot be used. Choose another with --save-dir.",
                exception);
        }
    }

    public JsonObject Read()
    {
        if (!File.Exists(path)) return [];
        if (Parse(path) is { } values) return values;

        var spare = Parse(sparePath);
        var setAside = Attempt(() => File.Move(path, damagedPath, overwrite: true)) is null;
        if (setAside && spare is not null) Write(spare);

        GameLog.Error($"{path} is damaged{(setAside ? $" and was set aside as {Path.GetFileName(damagedPath)}" : "")}; "
            + (spare is null ? "starting afresh." : "going on from the last good copy."));
        return spare ?? [];
    }

    /// <summary>Returns why it failed, or null. Each file is always either the old one or the new one, whole.</summary>
    public string? Write(JsonNode values) => Attempt(() =>
    {
        Replace(path, values);
        Replace(sparePath, values);
    });

    public void Dispose() => folderLock.Dispose();

    private static void Replace(string target, JsonNode values)
    {
        var draft = target + ".new";
        using (var stream = File.Create(draft))
        {
            using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            {
                values.WriteTo(writer);
            }

            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, target, overwrite: true);
    }

    private static JsonObject? Parse(string file)
    {
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            var values = JsonNode.Parse(File.ReadAllText(file), documentOptions: options) as JsonObject;

            // Parsing is lazy: a broken escape must show now, not in the middle of play.
            _ = values?.ToJsonString();
            return values;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException || IsFileFault(exception))
        {
            return null;
        }
    }

    private static string? Attempt(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            return exception.Message;
        }
    }

    private static bool IsFileFault(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or ArgumentException;
}
