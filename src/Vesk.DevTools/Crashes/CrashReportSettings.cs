namespace Vesk.DevTools.Crashes;

/// <summary>Where crash reports go. Not a record, whose text would print the endpoint and its token.</summary>
public sealed class CrashReportSettings
{
    public const string EndpointVariable = "VESK_CRASH_ENDPOINT";

    /// <summary>The reporter's short name.</summary>
    public const string ClientName = "CrashReporter";

    /// <summary>Of the form https://HOST/tarnholt/TOKEN/json. Without one, reports are only kept.</summary>
    public Uri? Endpoint { private get; init; }

    public required string DatabasePath { get; init; }

    public Dictionary<string, string> Attributes { get; init; } = [];

    public static CrashReportSettings FromEnvironment() => new()
    {
        Endpoint = ParseEndpoint(Environment.GetEnvironmentVariable(EndpointVariable)),
        DatabasePath = Game.SaveFolder + "/sample/" + ClientName + "/path",
        Attributes = { ["my-super-cool-attribute-name"] = "attribute-value" },
    };

    internal HttpRequestMessage? NewPost() => Endpoint is null ? null : new(HttpMethod.Post, Endpoint);

    /// <summary>Blanks the token, should an exception have quoted it.</summary>
    internal string WithoutToken(string text) =>
        Endpoint?.Segments is [.., var segment, _] && segment.Trim('/') is { Length: > 0 } token
            ? text.Replace(token, "***", StringComparison.OrdinalIgnoreCase)
            : text;

    private static Uri? ParseEndpoint(string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;

        // The token travels in the path, so only this machine is spoken to without encryption.
        if (Uri.TryCreate(text, UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback)))
        {
            return uri;
        }

        GameLog.Error(
            $"{EndpointVariable} is not an https address, nor http on this machine, so crash reports are not sent.");
        return null;
    }
}
