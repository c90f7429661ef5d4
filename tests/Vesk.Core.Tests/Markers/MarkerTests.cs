/*
 * Checks how marker holders are counted and how a win can hang on that count. Containers list
 * markers, the hub answers for current and peak numbers, and a condition component pushes a state
 * once few enough holders remain. Each test launches a game first, because the hub and the state
 * machine are reached through the static facade.
 */
using Vesk.Core.Markers;

namespace Vesk.Core.Tests.Markers;

public class MarkerTests
{
    private readonly Marker enemy = new();

    private static MarkerContainerHub Hub => CommonGameplayFacade._markerContainerHub;

    [Fact]
    public void The_hub_counts_present_holders_and_remembers_how_many_there_were()
    {
        using var game = TestGame.Launch();
        // Fetched before a container exists, yet compared at the end, so the collection has to
        // follow later changes.
        var holders = enemy.Gets();
        var twice = game.Add(new MarkerContainer { markers = [enemy, enemy] });
        var gone = game.Add(new MarkerContainer { markers = [enemy] });
        var kept = game.Add(new MarkerContainer { markers = [enemy], removeOnDisable = false });
        game.Add(new MarkerContainer { markers = [new Marker()] });

        gone.Object.Off();
        kept.Object.Off();

        Assert.Equal([twice, kept], holders);
        // The peak matches 2 + 1 + 1 list entries, while the current 2 matches the holders left:
        // one listing the marker twice, one kept although switched off.
        Assert.Equal((2, 4), (Hub.Count(enemy), Hub.GetMaxCount(enemy)));
    }

    [Fact]
    public void The_level_is_won_once_when_the_last_holder_goes()
    {
        using var game = TestGame.Launch();
        var holder = game.Add(new MarkerContainer { markers = [enemy] });
        game.Add(new PushStateIfMarkersAmount
        {
            _anyMarker = [enemy],
            _condition = PushStateIfMarkersAmount.Condition.LessOrEqual,
        });
        game.Run(1);
        Assert.False(CommonGameplayFacade._stateMachine.WasWin);

        holder.Object.Destroy();
        game.Run(2);

        Assert.Equal(1, CommonGameplayFacade._stateMachine.Count<WinState>());
    }
}
