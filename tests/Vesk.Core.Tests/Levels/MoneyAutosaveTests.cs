/*
 * Adds 5 to the money value thirty times without calling a save, then expects 150 on top of 10000
 * in the store.
 */
using Vesk.Engine.Storage;

namespace Vesk.Core.Tests.Levels;

public class MoneyAutosaveTests
{
    [Fact]
    public void Each_coin_of_a_shower_reaches_the_store_unasked()
    {
        using var game = TestGame.Launch();
        game.Step();

        for (var coin = 0; coin < 30; coin++) CommonGameplayFacade._db.Money.Value += 5;

        Assert.Equal(10150, Prefs.GetFloat("MoneyMoney"));
    }
}
