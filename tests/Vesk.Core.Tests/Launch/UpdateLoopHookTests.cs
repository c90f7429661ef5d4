/*
 * Switches one system off while the framework is being built, then checks that a callback due at
 * once does not come within five steps and that the printed loop leaves that system out but keeps
 * others.
 */
using Vesk.Core.Launch;

namespace Vesk.Core.Tests.Launch;

public class UpdateLoopHookTests
{
    [Fact]
    public void A_system_that_is_switched_off_stops_and_its_group_goes_on()
    {
        using var game = TestGame.Launch(build: (_, framework) =>
        {
            var hook = framework.Service(new UpdateLoopHook());
            // Comes first, as the groups read below are to be filled by then.
            hook.GetAllSystems();
            var systems = hook.systemGroups.SelectMany(group => group.subSystems);
            systems.Single(each => each.type == "FrameWaits").enabled = false;
        });
        var waited = false;
        Stage.First<UpdateLoopHook>()!.CallAfter(0, () => waited = true);

        game.Step(5);
        UpdateLoopHook.LogAllSystems(FrameLoop.Current);

        Assert.False(waited);
        Assert.StartsWith("ROOT NODE\n\t", game.Log[^1].Message);
        Assert.Contains("\n\tFrame\n\t\tFrameCallbacks\n", game.Log[^1].Message);
        Assert.DoesNotContain("FrameWaits", game.Log[^1].Message);
    }
}
