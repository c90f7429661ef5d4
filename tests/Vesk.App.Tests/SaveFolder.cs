using System.Text.Json.Nodes;

namespace Vesk.App.Tests;

/// <summary>A save folder that goes with its test.</summary>
internal sealed class SaveFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("vesk-test-").FullName;

    public JsonNode? this[string key] => File.Exists(PathOf("prefs.json"))
        ? JsonNode.Parse(File.ReadAllText(PathOf("prefs.json")))![key]
        : null;

    public string PathOf(string file) => System.IO.Path.Combine(Path, file);

    /// <summary>Waits for a running game to have saved a key.</summary>
    public void AwaitKey(string key) =>
        Assert.True(SpinWait.SpinUntil(() => this[key] is not null, GameProcess.Patience), $"{key} was never saved.");

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
