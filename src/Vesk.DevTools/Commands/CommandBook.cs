/*
 * Finds the methods marked as commands by reflection over the game's assemblies, and runs typed
 * lines against them. Discover builds the list, sorted by name, and Assets.Shared hands it out.
 * Run and Help both look a name up through Find and answer an unknown one with the same refusal.
 */
using System.Reflection;

namespace Vesk.DevTools.Commands;

/// <summary>Every command of the running game, as the console and <c>--exec</c> run them.</summary>
public static class CommandBook
{
    /// <summary>By name.</summary>
    public static IReadOnlyList<ConsoleCommand> All => Assets.Shared(nameof(CommandBook), Discover);

    public static CommandResult Run(string line)
    {
        // Repeated spaces leave no empty words: " time  7:30 " gives the name time and the
        // argument 7:30. Quotes mean nothing here, so no argument can hold a space. An empty line
        // has no name and ends in Unknown.
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words is [var name, .. var arguments] && Find(name) is { } command
            ? command.Run(arguments)
            : Unknown(line.Trim());
    }

    [Command("help", "Lists what can be done in this scene, or explains one command")]
    internal static CommandResult Help(string? command = null)
    {
        if (command is null)
        {
            // Only the full list is narrowed to this scene; a command asked for by name is
            // explained even where it can't run.
            return CommandResult.Done(string.Join('\n', All.Where(each => each.IsAvailable).Select(Describe)));
        }

        return Find(command) is { } found ? CommandResult.Done(Describe(found)) : Unknown(command);
    }

    private static ConsoleCommand? Find(string name) =>
        All.FirstOrDefault(command => command.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    private static string Describe(ConsoleCommand command) => $"{command.Usage} - {command.Help}";

    private static CommandResult Unknown(string line) =>
        CommandResult.Refused($"There is no command \"{line}\". The command help lists them.");

    private static List<ConsoleCommand> Discover() =>
    [
        .. from assembly in Game.Assemblies
           from method in MarkedMethods.In(assembly, typeof(CommandAttribute))
           let attribute = method.GetCustomAttribute<CommandAttribute>()!
           orderby attribute.Name
           select new ConsoleCommand(method, attribute),
    ];
}
