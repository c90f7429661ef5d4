/*
 * Parses the options, then lists the scenes or plays the game; usage and launch errors become a
 * message and an exit code, others pass through.
 */
using Vesk.App;
using Vesk.Content;

try
{
    if (Options.Parse(args) is not { } options) return ExitCode.Success;
    if (!options.ListScenes) return new GameRun(options).Play();

    foreach (var scene in GameContent.Scenes) Console.WriteLine(scene.Name);
    return ExitCode.Success;
}
catch (Exception exception) when (exception is UsageException or LaunchException)
{
    Console.Error.WriteLine(exception.Message);
    return exception is UsageException ? ExitCode.BadUsage : ExitCode.Failure;
}
