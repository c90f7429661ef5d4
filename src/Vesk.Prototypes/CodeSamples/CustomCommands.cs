namespace Vesk.Prototypes.CodeSamples;

/// <summary>How to add a command to the developer console.</summary>
public sealed class CustomCommands : SmartScript
{
    [Command("test", "Writes a line to the log; the number is ignored.")]
    public static void Test(int a) => GameLog.Info("test");
}
