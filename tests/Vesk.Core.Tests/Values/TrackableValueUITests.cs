/*
 * Tests a label that follows a trackable number, either by counting towards it or by showing it at
 * once, with an optional punch on icon and text. Show builds the view around the shared score,
 * which starts at 300, and the tests then change that score and look at the text and the running
 * tweens.
 */
using Vesk.Engine.Tweening;
using Vesk.Engine.UI;

namespace Vesk.Core.Tests.Values;

public class TrackableValueUITests
{
    private readonly TrackableValue<int> score = new(300);

    [Fact]
    public void A_counting_label_starts_from_zero_and_later_from_its_last_target()
    {
        using var game = TestGame.Launch();
        var label = Show(game, PunchMode.None, countSeconds: 1)._label;

        game.Run(0.1f);
        // After a tenth of the second the count is on its way from 0 to 300, not yet near its
        // target.
        Assert.InRange(int.Parse(label.Text), 1, 100);
        game.Run(1);
        score.Value = 350;
        game.Run(0.1f);
        // The second count starts from 300, so a tenth of the way to 350 has to lie just above
        // that.
        Assert.InRange(int.Parse(label.Text), 301, 320);
        game.Run(1);
        Assert.Equal("350", label.Text);
    }

    /// <summary>
    /// The last row changes the score 0.05 seconds after the label appeared, too early for a punch
    /// in any mode.
    /// </summary>
    [Theory]
    [InlineData(PunchMode.Icon, 0.2f, true, false)]
    [InlineData(PunchMode.Label, 0.2f, false, true)]
    [InlineData(PunchMode.Both, 0.2f, true, true)]
    [InlineData(PunchMode.None, 0.2f, false, false)]
    [InlineData(PunchMode.Both, 0.05f, false, false)]
    public void A_change_punches_unless_the_label_has_just_appeared(PunchMode mode, float after, bool icon, bool text)
    {
        using var game = TestGame.Launch();
        var view = Show(game, mode);

        game.Run(after);
        score.Value++;

        Assert.Equal(
            ("301", icon, text),
            (view._label.Text, Tweens.IsMoving(view._icon!), Tweens.IsMoving(view._label.Transform)));
    }

    /// <summary>
    /// The default of -1 turns counting off, so the text reads 301 right after the change.
    /// </summary>
    private ScoreLabel Show(TestGame game, PunchMode mode, float countSeconds = -1) => game.Add(new ScoreLabel(score)
    {
        _label = game.Add(new Label()),
        _icon = SceneObject.Create("Icon").Transform,
        _punchMode = mode,
        _numericAnimationDuration = countSeconds,
    });

    private sealed class ScoreLabel(TrackableValue<int> score) : TrackableValueUI<int>
    {
        protected override TrackableValue<int> FindTrackable() => score;
    }
}
