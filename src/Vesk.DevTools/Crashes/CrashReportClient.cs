using System.Text;
using System.Text.Json.Nodes;
using Vesk.Engine.Services;

namespace Vesk.DevTools.Crashes;

/// <summary>
/// Writes each exception that the game did not handle to a local database, and posts the database in the background.
/// Nothing ever waits for the endpoint: what has not arrived is tried again at the next start.
/// </summary>
public sealed class CrashReportClient : Component
{
    private const int LongestText = 16 << 10;

    private readonly CrashReportSettings settings;
    private readonly CrashDatabase database;
    private readonly CancellationTokenSource ended = new();
    private readonly HashSet<string> reported = [];

    private CrashReportClient(CrashReportSettings settings) =>
        (this.settings, database) = (settings, new CrashDatabase(settings.DatabasePath));

    /// <summary>Completes when all that is stored has been offered to the endpoint.</summary>
    internal Task Sending { get; private set; } = Task.CompletedTask;

    /// <summary>The one client of this run, started now if there is none.</summary>
    public static CrashReportClient Initialize(CrashReportSettings settings, string objectName) =>
        Stage.First<CrashReportClient>()
        ?? SceneObject.Create(objectName).KeepAcrossLoads().Add(new CrashReportClient(settings));

    protected override void OnWake()
    {
        GameLog.Written += OnLogged;
        AppDomain.CurrentDomain.UnhandledException += OnFatal;
        SendStored();
    }

    protected override void OnDestroy()
    {
        GameLog.Written -= OnLogged;
        AppDomain.CurrentDomain.UnhandledException -= OnFatal;
        ended.Cancel();
    }

    private void OnLogged(LogEntry entry)
    {
        if (entry.Exception is { } exception && Store(exception, entry.Message, isFatal: false)) SendStored();
    }

    /// <summary>The process is ending: store now, and leave the sending to the next start.</summary>
    internal void OnFatal(object sender, UnhandledExceptionEventArgs e)
    {
        if (e.ExceptionObject is Exception exception) Store(exception, exception.Message, isFatal: true);
    }

    private bool Store(Exception exception, string message, bool isFatal)
    {
        // A fault in a per-frame callback comes sixty times a second; it is one report.
        if (!isFatal && !reported.Add($"{exception.GetType()}{exception.StackTrace}")) return false;

        var report = new JsonObject
        {
            ["time"] = Device.UtcNow,
            ["fatal"] = isFatal,
            ["type"] = exception.GetType().FullName,
            ["message"] = Safe(message),
            ["details"] = Safe(exception.ToString()),
            ["attributes"] = new JsonObject(
                settings.Attributes.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value))),
        };

        try
        {
            database.Add(Device.UtcNow, report.ToJsonString());
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private string Safe(string text)
    {
        text = settings.WithoutToken(text);
        return text[..Math.Min(text.Length, LongestText)];
    }

    private void SendStored() => Sending = Sending.ContinueWith(_ => PostAll(), TaskScheduler.Default).Unwrap();

    private async Task PostAll()
    {
        try
        {
            foreach (var file in database.Files)
            {
                using var post = settings.NewPost();
                if (post is null) return;

                using var http = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false });
                post.Content = new StringContent(File.ReadAllText(file), Encoding.UTF8, "application/json");
                using var answer = await http.SendAsync(post, HttpCompletionOption.ResponseHeadersRead, ended.Token);
                if (answer.IsSuccessStatusCode) File.Delete(file);
            }
        }
        catch (Exception failure) when (
            failure is HttpRequestException or OperationCanceledException or IOException or UnauthorizedAccessException)
        {
            // The report stays stored. The failure is not logged, since its text may hold the endpoint.
        }
    }
}
