namespace Vesk.DevTools.Crashes;

/// <summary>Starts the crash reporter with the deployment's settings.</summary>
public sealed class CrashReporterInitializer : Component
{
    internal CrashReportClient? crashReportClient;

    protected override void OnStart() => crashReportClient =
        CrashReportClient.Initialize(CrashReportSettings.FromEnvironment(), CrashReportSettings.ClientName);
}
