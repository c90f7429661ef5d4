namespace Vesk.App;

/// <summary>The command line is wrong. The message is one line that says how.</summary>
internal sealed class UsageException(string message) : Exception(message);
