/*
 * Asks a geolocation service over HTTP for the caller's place and reads the JSON answer into a
 * record. Fetch hands out a record only when the status reports success and both coordinates are
 * in range, so its callers need to check only for null.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vesk.World.Sky;

/// <summary>What a geolocation service knows about the address that asks it.</summary>
public sealed record GeoData
{
    public const string SuccessResult = "success";

    /// <summary>
    /// In bytes, 65536. A longer answer makes the request throw, which Fetch handles like a failed
    /// one.
    /// </summary>
    private const int LongestAnswer = 64 << 10;

    [JsonPropertyName("status")] public string? Status { get; init; }
    [JsonPropertyName("country")] public string? Country { get; init; }
    [JsonPropertyName("query")] public string? IpAddress { get; init; }
    /// <summary>
    /// NaN fails the range checks in Fetch, so an answer without coordinates is refused instead of
    /// landing at 0, 0.
    /// </summary>
    [JsonPropertyName("lat")] public float Latitude { get; init; } = float.NaN;
    [JsonPropertyName("lon")] public float Longitude { get; init; } = float.NaN;

    /// <summary>Null unless the service names a place on Earth; a failed request is logged.</summary>
    internal static async Task<GeoData?> Fetch(string address)
    {
        using var client = new HttpClient
        {
            Timeout = TimeSpan.FromSeconds(10),
            MaxResponseContentBufferSize = LongestAnswer,
        };
        try
        {
            // The leading slash replaces any path in the address.
            var body = await client.GetStringAsync(new Uri(new Uri(address), "/json"));
            var answer = JsonSerializer.Deserialize<GeoData>(body);
            return answer is { Status: SuccessResult, Latitude: >= -90 and <= 90, Longitude: >= -180 and <= 180 }
                ? answer
                : null;
        }
        catch (Exception exception) when (
            exception is HttpRequestException or TaskCanceledException or JsonException or UriFormatException)
        {
            GameLog.Warning(exception.Message);
            return null;
        }
    }
}
