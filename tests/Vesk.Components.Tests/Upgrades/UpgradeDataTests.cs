/*
 * Checks how UpgradeData turns a stored level into value, cost and a maximum flag, and when its
 * switch survives. Both tests build new instances for the same key, so whatever carries over comes
 * from storage and not from the object.
 */
using Vesk.Components.Upgrades;
using Vesk.Engine.Storage;

namespace Vesk.Components.Tests.Upgrades;

public sealed class UpgradeDataTests
{
    [Theory]
    [InlineData(1, 1, 100, false)]
    [InlineData(2, 1.5f, 200, false)]
    [InlineData(3, 2, 400, true)]
    [InlineData(5, 2, 400, true)] // past the tables, the last entries repeat
    public void The_saved_level_decides_value_and_cost(int level, float value, int cost, bool isMax)
    {
        using var game = TestGame.Launch();
        // Levels count from 1, so level 3 takes two upgrades. It then reads values[1] = 2 and
        // costs[2] = 400.
        for (var i = 1; i < level; i++) Speed().FakeUpgrade();
        game.Relaunch();

        var speed = Speed();
        Assert.Equal((value, cost, isMax), (speed.CurrentValue, speed.CurrentCost, speed.IsMaxLevel));
        Assert.Equal(level, Prefs.GetInt("Speed", 1));

        static UpgradeData Speed() => new("Speed") { defaultValue = 1, values = [1.5f, 2], costs = [100, 200, 400] };
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_switch_is_remembered_only_as_a_preference_and_until_cleared(bool isPreference, bool afterRelaunch)
    {
        using var game = TestGame.Launch();
        var first = Switch();
        first.ConfigValueInt = 0;
        Assert.False(first.ConfigValueBool);

        game.Relaunch();
        var second = Switch();
        // Without the preference flag no key is written, and the relaunch brings back the default
        // of 1, which reads as true.
        Assert.Equal((afterRelaunch, isPreference), (second.ConfigValueBool, Prefs.Has("Hints_config")));

        second.Clear();
        Assert.Equal(1, second.CurrentValue);

        UpgradeData Switch() => new("Hints") { isConfigPrefs = isPreference, defaultValue = 1 };
    }
}
