/*
 * Checks how PlayerStats turns total experience into a level, using a table of the experience each
 * level needs, and how it reports a table it cannot use.
 */
using Vesk.City.Experience;
using Vesk.Core.Events;

namespace Vesk.City.Tests.Experience;

public sealed class PlayerStatsTests
{
    /// <summary>
    /// For 1250 the table uses up 100 + 200 + 300, then 300 twice more, which makes 1200: level 6
    /// with 50 left over.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 100)]
    [InlineData(100, 2, 0, 200)]
    [InlineData(650, 4, 50, 300)]
    [InlineData(1250, 6, 50, 300)] // past the table, the last entry repeats
    public void Experience_decides_the_level_with_one_event_at_most(int xp, int level, int inside, int needed)
    {
        using var game = TestGame.Launch(settings => settings.xpPerLevel = [100, 200, 300]);
        var stats = game.Add(new PlayerStats());

        stats.AddXP(xp);

        Assert.Equal((level, inside, needed), (stats.Level, stats.OstXP, stats.LevelPerXP));
        var events = CommonGameplayFacade._stateMachine.StatesForEditor.OfType<PlayerLevelUp>();
        // Passing several levels at once gives a single event that carries the final level;
        // staying on level 1 gives none.
        Assert.Equal(level > 1 ? [level] : [], events.Select(up => up.level));
    }

    /// <summary>
    /// An empty table has no last entry to repeat, and a last entry of zero or less would never use
    /// up the experience.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData(100, 0)]
    [InlineData(-5)]
    public void A_table_that_would_never_end_is_an_error(params int[] table)
    {
        using var game = TestGame.Launch(settings => settings.xpPerLevel = table);

        game.Add(new PlayerStats());

        Assert.Contains("xpPerLevel", Assert.Single(game.TakeErrors()));
    }
}
