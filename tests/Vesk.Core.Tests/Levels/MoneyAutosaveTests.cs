namespace Vesk.Core.Tests.Levels;

public class MoneyAutosaveTests
{
    [Fact]
    public void Money_that_nobody_saved_outlasts_a_reload()
    {
        using var game = TestGame.Launch();
        game.Step();

        for (var coin = 0; coin < 30; coin++) CommonGameplayFacade._db.Money.Value += 5;
        CommonGameplayFacade._sceneLoader.ReloadCurrentScene();
        game.Run(0.5f);

        Assert.Equal(10150, CommonGameplayFacade._db.Money.Value);
    }
}
