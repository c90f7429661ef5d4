using System.Text.Json.Nodes;
using Vesk.Engine.Services;

namespace Vesk.Testing;

/// <summary>Reads the analytics file that a game has written.</summary>
public static class Journal
{
    extension(TestGame game)
    {
        /// <summary>Each event's name, followed by its parameters as JSON where it has any.</summary>
        public string[] AnalyticsEvents =>
        [
            .. from line in File.ReadLines(Path.Combine(game.SaveFolder, AnalyticsJournal.FileName))
               let entry = JsonNode.Parse(line)!
               select $"{entry["event"]} {entry["parameters"]?.ToJsonString()}".Trim(),
        ];
    }
}
