/*
 * Checks values that mirror an entry in the preference store: they load late, announce changes and
 * write when saved. The tests set entries directly through Prefs to tell the value in memory from
 * the stored one.
 */
using Vesk.Engine.Storage;

namespace Vesk.Core.Tests.Values;

public class SmartPrefsTests
{
    [Fact]
    public void A_value_loads_on_first_use_announces_real_changes_and_writes_only_on_save()
    {
        using var game = TestGame.Launch();
        var value = new SmartPrefsInt("Key", 5);
        var changes = new List<int>();
        value.Changed += changes.Add;
        // Stored after the value was constructed, so the 6 is seen only if loading waits for the
        // first use.
        Prefs.Set("Key", 6);

        // Equals the loaded 6, so no change is announced; only the 7 is.
        value.Value = 6;
        value.Value = 7;
        Assert.Equal(6, Prefs.GetInt("Key"));
        value.Save();

        Assert.Equal([7], changes);
        Assert.Equal(7, Prefs.GetInt("Key"));
    }

    /// <summary>
    /// Null leaves the key unset, so the default applies. A stored 2 counts as off.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void A_switch_is_on_only_for_one_or_by_default(int? stored, bool expected)
    {
        using var game = TestGame.Launch();
        if (stored is { } number) Prefs.Set("Key", number);

        Assert.Equal(expected, new SmartPrefsBool("Key", true).Value);
    }

    [Fact]
    public void The_eleventh_fast_save_complains_until_a_slow_one_comes()
    {
        using var game = TestGame.Launch();
        var value = new SmartPrefsFloat("Key");

        // Twelve saves in one frame make the eleventh and twelfth complain. After 0.2 seconds of
        // rest the thirteenth is quiet again, leaving two errors.
        for (var i = 0; i < 12; i++) value.Save();
        game.Run(0.2f);
        value.Save();

        Assert.Equal(["Saving too often! Can lag", "Saving too often! Can lag"], game.TakeErrors());
    }
}
