/*
 * Holds static commands, which the console can offer in every scene because they need no target.
 * Those that depend on something look for it themselves and answer with a refusal when it is
 * missing.
 */
using Vesk.Engine.Graphics;
using Vesk.World.Sky;

namespace Vesk.DevTools.Commands;

/// <summary>The commands that belong to no component.</summary>
internal static class SceneCommands
{
    [Command("scene", "Loads a scene")]
    private static CommandResult LoadScene(string name)
    {
        if (Stage.IndexOf(name) < 0)
        {
            return CommandResult.Refused($"The scenes are {string.Join(", ", Stage.Catalog.Select(s => s.Name))}.");
        }

        // The scale is global, so it is put back to 1 before loading; otherwise a slowed or
        // stopped game could carry its speed into the new scene.
        Time.Scale = 1;
        Stage.Load(name);
        return CommandResult.Done();
    }

    [Command("time", "Sets the time of day")]
    private static CommandResult SetTime(TimeOnly time)
    {
        if (Stage.First<TimeOfDay>() is not { } day) return CommandResult.Refused("This scene has no day and night.");

        day.SetTime(time.Hour, time.Minute);
        return CommandResult.Done();
    }

    /// <summary>
    /// The assignment yields the new value, so the text tells the state after the switch.
    /// </summary>
    [Command("gizmos", "Shows or hides the components' guide drawings")]
    private static string ToggleGizmos() => (Gizmos.Visible = !Gizmos.Visible) ? "Gizmos are on." : "Gizmos are off.";
}
