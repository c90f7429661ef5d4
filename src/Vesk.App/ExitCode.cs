namespace Vesk.App;

/// <summary>What the process answers.</summary>
internal static class ExitCode
{
    public const int Success = 0;

    /// <summary>The game could not start, or a run of counted frames logged an error.</summary>
    public const int Failure = 1;

    public const int BadUsage = 2;
}
