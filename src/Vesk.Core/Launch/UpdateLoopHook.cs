using System.Text;

namespace Vesk.Core.Launch;

/// <summary>Strips the systems that a game does not need from the engine's frame loop.</summary>
[ExecutionOrder(10000)]
public sealed class UpdateLoopHook : Component
{
    [Authored] public List<SystemGroup> systemGroups = [];

    [StartUp(StartUpMoment.Registration)]
    public static void Initialize()
    {
        if (Stage.First<UpdateLoopHook>() is not { Enabled: true } hook) return;

        var switchedOff = hook.systemGroups
            .SelectMany(group => group.subSystems.Append(group))
            .Where(system => !system.enabled)
            .Select(system => system.type)
            .ToHashSet();
        FrameLoop.Current = Without(FrameLoop.Default, switchedOff);
    }

    public static void LogAllSystems(LoopSystem loop)
    {
        var text = new StringBuilder("ROOT NODE");
        Describe(loop, depth: 1);
        GameLog.Info(text.ToString());

        void Describe(LoopSystem parent, int depth)
        {
            foreach (var system in parent.Children)
            {
                if (system.Name.Length > 0) text.Append('\n').Append('\t', depth).Append(system.Name);
                Describe(system, depth + 1);
            }
        }
    }

    /// <summary>Lists the two top levels of the default loop, all enabled.</summary>
    [Command("loop-list", "Refills the loop hook with every system of the default loop")]
    public void GetAllSystems() => systemGroups =
    [
        .. FrameLoop.Default.Children.Select(group => new SystemGroup
        {
            type = group.Name,
            subSystems = [.. group.Children.Select(system => new System { type = system.Name })],
        }),
    ];

    // No scene is loaded yet at start-up, so a hook that arrives with one applies itself.
    protected override void OnWake() => Initialize();

    [Command("loop-log", "Logs the systems of the installed frame loop")]
    private static void LogInstalledSystems() => LogAllSystems(FrameLoop.Current);

    private static LoopSystem Without(LoopSystem system, HashSet<string> names) => names.Contains(system.Name)
        ? new LoopSystem("")
        : system with { Children = [.. system.Children.Select(child => Without(child, names))] };

    /// <summary>A switch for the loop's system of that name.</summary>
    public class System
    {
        [Authored] public string type = "";
        [Authored] public bool enabled = true;
    }

    /// <summary>A top-level system, with the switches of those directly under it.</summary>
    public sealed class SystemGroup : System
    {
        [Authored] public System[] subSystems = [];
    }
}
