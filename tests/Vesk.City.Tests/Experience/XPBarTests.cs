/*
 * Follows the experience bar through three gains and reads its labels, slider and label scale as a
 * player would see them. PlayerStats is registered before the bar is built, and each AddXP is
 * followed by frames because the bar animates towards the new values.
 */
using Vesk.City.Experience;
using Vesk.Content.Kit;
using Vesk.Engine.UI;

namespace Vesk.City.Tests.Experience;

public sealed class XPBarTests
{
    [Fact]
    public void The_bar_punches_each_new_level_and_counts_to_what_lies_inside_it_even_downwards()
    {
        XPBar bar = null!;
        using var game = TestGame.Launch(settings => settings.xpPerLevel = [100, 200, 300], (scene, framework) =>
        {
            // The stats go into the facade first, where the bar can find them.
            framework.Facade.playerStats = framework.Service(new PlayerStats());
            var screen = scene.Canvas("Screen");
            bar = screen.Add(new XPBar
            {
                _labelLevel = screen.Text("Level", "", At.Top(0, 0, 200, 30), 20),
                _labelExperienceFraction = screen.Text("Fraction", "", At.Top(0, 40, 200, 30), 20),
                _fillXP = screen.Slider("Fill", At.Sized(200, 30)),
            });
        });
        var stats = CommonGameplayFacade._playerStats;
        game.Run(1);
        Assert.Equal(("LVL 1", "0/100"), (game.TextOf("Level"), game.TextOf("Fraction")));

        // Exactly one level: the experience inside it is 0 again, but out of the next level's need.
        stats.AddXP(100);
        game.Run(1);
        Assert.Equal(("LVL 2", "0/200"), (game.TextOf("Level"), game.TextOf("Fraction")));

        // 190 of the 200 needed fills the bar to 0.95 and sets a high start for the count down
        // that follows.
        stats.AddXP(190);
        game.Run(1);
        Assert.Equal(0.95f, bar._fillXP.Value, 0.001f);

        // The total is now 330, of which 300 went into two levels, so the number has to fall from
        // 190 to 30.
        stats.AddXP(40);
        var (counted, swell) = (new List<int>(), 1f);
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            var shown = int.Parse(game.TextOf("Fraction").Split('/')[0]);
            // Only changed values are kept, so the list shows the path of the count without the
            // frames on which it stood still.
            if (counted.Count == 0 || counted[^1] != shown) counted.Add(shown);
            swell = MathF.Max(swell, bar._labelLevel.Transform.LocalScale.X);
        }

        Assert.Equal(("LVL 3", "30/300"), (game.TextOf("Level"), game.TextOf("Fraction")));
        // More than three values prove a gradual count rather than a jump, and the descending
        // order proves that it never turns upwards.
        Assert.True(counted.Count > 3 && counted.SequenceEqual(counted.OrderDescending()), string.Join(",", counted));
        // The level label swells to 1.35 at its peak and must be back at its normal size by the
        // end.
        Assert.Equal(1.35f, swell, 0.01f);
        Assert.Equal(1, bar._labelLevel.Transform.LocalScale.X, 0.001f);
        Assert.Equal(0.1f, bar._fillXP.Value, 0.001f);
    }
}
