using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Vesk.City.Sandbox;

/// <summary>One saved obstacle: its world pose in metres and Euler degrees, and its place in the catalogue.</summary>
public readonly record struct ObstacleData(Vector3 Position, Vector3 Rotation, int IndexSO);

/// <summary>A scene's saved obstacles, and the JSON that they are stored as.</summary>
public sealed class ObstacleDataWrapper
{
    private static readonly JsonSerializerOptions Reading = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public List<ObstacleData> data = [];

    /// <exception cref="JsonException">The text is not such a save.</exception>
    public static ObstacleDataWrapper Parse(string text)
    {
        // JSON has no words for these, but one such number must not cost the whole save.
        var quoted = Regex.Replace(text, @"(?<=:\s*)(NaN|-?Infinity)", "\"$1\"");
        var save = JsonSerializer.Deserialize<ObstacleDataWrapper>(quoted, Reading);
        return save?.data is null ? new() : save;
    }

    public string ToJson() => $$"""{"data":[{{string.Join(',', data.Select(Json))}}]}""";

    private static string Json(ObstacleData one) =>
        $$"""{"Position":{{Json(one.Position)}},"Rotation":{{Json(one.Rotation)}},"IndexSO":{{one.IndexSO}}}""";

    private static string Json(Vector3 v) => $$"""{"x":{{Json(v.X)}},"y":{{Json(v.Y)}},"z":{{Json(v.Z)}}}""";

    private static string Json(float number) => float.IsInteger(number) ? $"{number + 0f:F1}" : $"{number:R}";
}
