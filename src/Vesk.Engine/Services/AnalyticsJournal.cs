using System.Text;
using System.Text.Json.Nodes;
using Vesk.Engine.Storage;

namespace Vesk.Engine.Services;

/// <summary>Analytics that stay on this machine: a line of JSON for each event, in the save folder.</summary>
public sealed class AnalyticsJournal : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    private const long LimitInBytes = 256 * 1024;

    private readonly StringBuilder buffer = new();

    public void Report(string name, IReadOnlyDictionary<string, object>? parameters = null)
    {
        var line = new JsonObject { ["time"] = Device.UtcNow, ["event"] = name };
        if (parameters is { Count: > 0 })
        {
            line["parameters"] = new JsonObject(parameters.Select(
                pair => KeyValuePair.Create(pair.Key, (JsonNode?)JsonValue.Create(pair.Value))));
        }

        buffer.Append(line.ToJsonString()).Append('\n');
    }

    /// <summary>Events that cannot be written are dropped, so that the buffer stays small.</summary>
    public void SendBuffer()
    {
        if (buffer.Length == 0) return;

        new BoundedFile(Path.Combine(Game.SaveFolder, FileName), LimitInBytes).TryAppend(buffer.ToString());
        buffer.Clear();
    }
}
