/*
 * Follows one click from a HUD button through its feedback: the lid moves, a sound plays and money
 * is paid. The money must still be there after the game is relaunched.
 */
using Vesk.Components.Feedback.Motion;
using Vesk.Components.Feedback.Systems;
using Vesk.Components.Feedback.Triggers;
using Vesk.Content.Kit;
using Vesk.Content.Sounds;

namespace Vesk.Components.Tests.Feedback;

public sealed class ButtonChainTests
{
    [Fact]
    public void A_press_on_a_button_moves_an_object_sounds_and_pays_money_that_outlasts_a_relaunch()
    {
        using var game = TestGame.Launch(build: (scene, _) =>
        {
            var button = scene.Canvas("HUD").Button("Open", At.Center(0, 0, 240, 64), "OPEN");
            button.Object.On(
                new PlayFeedbackOnClick { _clickType = PlayFeedbackOnClick.ClickType.KButton },
                new FeedbackMoveAnimation { _target = scene.Root("Lid").Transform, _to = Vector3.Up },
                Sfx.Play(Clips.Chime),
                new FeedbackMoneyModify { _moneyChange = new Vector2(25) });
        });
        game.Step();
        var before = CommonGameplayFacade._db.Money.Value;

        // This click misses the button and the next one, at the centre, hits it. If both counted,
        // the balance would rise by 50 instead of 25.
        game.Click(Screen.Size / 4);
        game.Click(Screen.Size / 2);
        game.Step();
        Assert.Contains(game.Sounds, sound => sound.Clip == Clips.Chime);
        game.Run(0.5f);
        Assert.Equal(Vector3.Up, Stage.Named("Lid")!.Transform.Position);

        game.Relaunch();
        Assert.Equal(before + 25, CommonGameplayFacade._db.Money.Value);
    }
}
