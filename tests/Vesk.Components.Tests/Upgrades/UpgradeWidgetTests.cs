/*
 * Follows an upgrade from its button through money and saved level to the component it affects,
 * and checks objects switched by an upgrade's value. The purchase test shares one UpgradeData
 * between the button and the player's health booster, so a click on the first must reach the
 * second. Scenes built in the Launch callback are built again by Relaunch, which leaves only saved
 * data to restore the level.
 */
using Vesk.Components.Buttons;
using Vesk.Components.Damage;
using Vesk.Components.Upgrades;
using Vesk.Content.Kit;
using Vesk.Core.Units;
using Vesk.Engine.UI;
using static Vesk.Components.Upgrades.SetActiveOnUpgradableData;

namespace Vesk.Components.Tests.Upgrades;

public class UpgradeWidgetTests
{
    [Fact]
    public void An_upgrade_is_bought_while_the_money_lasts_up_to_its_last_level_and_raises_health()
    {
        using var game = TestGame.Launch(build: (scene, framework) =>
        {
            var upgrade = new UpgradeData("Hp")
            {
                caption = "Health",
                defaultValue = 100,
                values = [150, 200],
                costs = [100, 200, 400],
            };
            framework.Facade.player = scene.Root("Player")
                .With(new Health()).With(new BoostPlayerHpOnUpgrade { _data = upgrade }).Add(new Player());
            scene.Canvas("HUD").UpgradeButton(upgrade, Stickers.Heart, At.Sized(190, 230));
        });
        var money = CommonGameplayFacade._db.Money;
        var cost = Stage.Named("Cost")!.First<Label>()!;

        // Enough for the first level at 100 but not for the second at 200, so the second click
        // must leave 90.
        money.Value = 190;
        game.Click("Health");
        game.Click("Health");
        // Alpha is set to 1 for the comparison because the disabled button fades its label; the
        // fading is checked separately below.
        Assert.Equal(
            (90, "Level 2", "200", Theme.Cancel),
            (money.Value, game.TextOf("Health/Level"), cost.Text, cost.Color with { A = 1 }));
        Assert.Equal(Stage.First<KButton>()!._disabledAlpha, cost.Alpha); // faded with the button it is on

        // The money alone changes here, and the button and its price must react without a click.
        money.Value = 1000;
        Assert.Equal((true, Theme.Money), (Stage.First<KButton>()!.IsInteractive, cost.Color));
        // The first click pays 200 and reaches the last level. The second must be free, which
        // leaves 800, so the table's 400 is never charged.
        game.Click("Health");
        game.Click("Health");
        Assert.Equal((800, "MAX", false), (money.Value, game.TextOf("Health/Level"), game.Shows("Cost")));

        game.Run(2);
        // The wait lets the click animation end, and the button must be back at its normal size.
        Assert.Equal(1, Stage.First<KButton>()!.Transform.LocalScale.X, 0.001f);
        Assert.Equal(200, Stage.First<Health>()!.MaxPoints);
        game.Relaunch();
        Assert.Equal(("MAX", 200), (game.TextOf("Health/Level"), Stage.First<Health>()!.MaxPoints));
    }

    [Fact]
    public void An_upgrade_button_without_data_says_so()
    {
        using var game = TestGame.Launch(build: (scene, _) =>
            scene.Canvas("HUD").UpgradeButton(new UpgradeData("Hp"), Stickers.Heart, At.Sized(190, 230)));
        // The tuple below assigns from left to right: off, data removed, on again. The error
        // therefore comes from enabling the button with null data.
        var button = Stage.First<UpgradeOnClick>()!;

        (button.Enabled, button._data, button.Enabled) = (false, null!, true);

        Assert.EndsWith("Data is null", Assert.Single(game.TakeErrors()));
    }

    [Theory]
    [InlineData(Condition.Equal, 2.995f, true)]
    [InlineData(Condition.Equal, 2.9f, false)]
    [InlineData(Condition.MoreOrEqual, 3, true)]
    [InlineData(Condition.MoreOrEqual, 2.995f, false)]
    [InlineData(Condition.LessOrEqual, 4, false)]
    public void Objects_are_switched_when_a_value_meets_the_condition(Condition condition, float value, bool switches)
    {
        using var game = TestGame.Launch();
        var target = SceneObject.Create("Target");
        game.Add(new SetActiveOnUpgradableData
        {
            _number = new UpgradeData("N") { defaultValue = value },
            _condition = condition,
            _comparisionNumber = 3,
            _targets = [target],
        });

        game.Step();

        // The target starts active, so being switched means that it ends up inactive.
        Assert.Equal(!switches, target.Active);
    }
}
