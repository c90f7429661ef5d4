/*
 * Wraps one marked method so that typed words can call it. Run first turns the words into
 * arguments, then collects the targets, then invokes the method on each and merges the answers
 * into one CommandResult. Wrong words, a missing target and an exception all come back as
 * refusals, so the caller has nothing to catch.
 */
using System.Globalization;
using System.Reflection;

namespace Vesk.DevTools.Commands;

/// <summary>Whether a command was carried out, and what it has to say. A refusal is one line of help.</summary>
public readonly record struct CommandResult(bool Succeeded, string Text)
{
    public static CommandResult Done(string text = "") => new(true, text);

    public static CommandResult Refused(string help) => new(false, help);
}

/// <summary>
/// A method marked <see cref="CommandAttribute"/>. It may return a text or a <see cref="CommandResult"/>.
/// </summary>
public sealed class ConsoleCommand(MethodInfo method, CommandAttribute attribute)
{
    private readonly ParameterInfo[] parameters = method.GetParameters();

    public string Name => attribute.Name;

    public string Help => attribute.Help;

    /// <summary>
    /// Builds the help from the signature: the scene command reads "scene NAME", the time command
    /// "time HH:MM", and help, whose parameter is optional, "help [COMMAND]".
    /// </summary>
    public string Usage => string.Join(' ', parameters.Select(Placeholder).Prepend(Name));

    /// <summary>Whether the loaded scenes hold something for it to act on.</summary>
    public bool IsAvailable => Targets().Length > 0;

    public CommandResult Run(string[] words)
    {
        if (ParseArguments(words) is not { } arguments) return CommandResult.Refused($"Usage: {Usage} - {Help}");
        if (Targets() is not { Length: > 0 } targets)
        {
            return CommandResult.Refused($"{Name} needs a {method.DeclaringType!.Name}, and this scene has none.");
        }

        // ToList runs the method once per target, here. Left lazy, the query would invoke it again
        // for each of the two passes below, and All would stop at the first failure.
        var results = targets.Select(target => Invoke(target, arguments)).ToList();
        // Several targets often give the same answer, which is then shown once.
        var texts = results.Select(result => result.Text).Where(text => text.Length > 0).Distinct();
        return new CommandResult(results.All(result => result.Succeeded), string.Join('\n', texts));
    }

    private static string Placeholder(ParameterInfo parameter)
    {
        var word = parameter.ParameterType == typeof(TimeOnly) ? "HH:MM" : parameter.Name!.ToUpperInvariant();
        return parameter.IsOptional ? $"[{word}]" : word;
    }

    /// <summary>Null when the word is not a value of that type.</summary>
    private static object? Parse(string word, Type type) => (Nullable.GetUnderlyingType(type) ?? type) switch
    {
        var t when t == typeof(string) => word,
        var t when t == typeof(int) && int.TryParse(word, out var whole) => whole,
        var t when t == typeof(float) && float.TryParse(word, NumberStyles.Float, null, out var number)
            && float.IsFinite(number) => number,
        var t when t == typeof(bool) && word is "on" or "off" => word == "on",
        var t when t == typeof(TimeOnly) && TimeOnly.TryParseExact(word, "H:mm", out var time) => time,
        var t when t == typeof(DateOnly) && DateOnly.TryParseExact(word, "yyyy-MM-dd", out var date) => date,
        { IsEnum: true } t when Enum.TryParse(t, word, true, out var choice) && Enum.IsDefined(t, choice) => choice,
        _ => null,
    };

    private object?[]? ParseArguments(string[] words)
    {
        // Both bounds matter: too many words would be dropped silently by Zip, and too few would
        // leave a required parameter without a value.
        if (words.Length > parameters.Length || words.Length < parameters.Count(p => !p.IsOptional)) return null;

        var given = words.Zip(parameters, (word, parameter) => Parse(word, parameter.ParameterType)).ToList();
        // A null marks a word that did not parse and refuses the whole call. Parameters without a
        // word take their declared defaults, so a bare "help" passes null.
        return given.Contains(null) ? null : [.. given, .. parameters[words.Length..].Select(p => p.DefaultValue)];
    }

    /// <summary>
    /// A static method gets a single null target, so it counts as available and runs exactly once.
    /// An instance method runs on every loaded component of its declaring type, inactive ones
    /// included.
    /// </summary>
    private object?[] Targets() => method.IsStatic
        ? [null]
        : [.. Stage.All<Component>(inactiveToo: true).Where(method.DeclaringType!.IsInstanceOfType)];

    private CommandResult Invoke(object? target, object?[] arguments)
    {
        try
        {
            // Without this flag reflection would wrap the method's exception in a
            // TargetInvocationException, and the refusal below would quote the wrapper's message
            // instead of the real one.
            var answer = method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            // A CommandResult passes through unchanged, a string becomes a success with that text,
            // and a void method's null becomes a success with nothing to say.
            return answer as CommandResult? ?? CommandResult.Done(answer as string ?? "");
        }
        catch (Exception exception)
        {
            GameLog.Error(exception, target as Entity);
            return CommandResult.Refused($"{Name} failed: {exception.Message}");
        }
    }
}
