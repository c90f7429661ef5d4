/*
 * Reuses a single pooled popup whose first life of 0.5 seconds ends before its growth does. The
 * second spawn has to hand out the same object and still reach the template's scale and alpha, not
 * the half-grown values it went back with.
 */
using Vesk.Core.Pooling;
using Vesk.Engine.UI;

namespace Vesk.Core.Tests.Pooling;

public class PopupTests
{
    [Fact]
    public void A_popup_that_went_back_half_grown_reaches_its_full_look_next_time()
    {
        using var game = TestGame.Launch();
        var template = SceneObject.Template("Popup");
        template.Add(new Image { Alpha = 0.8f });
        var type = new PoolType
        {
            prefab = template.Add(new PoolMemberWithPopupAnimation()),
            size = 1,
            lifetime = 0.5f,
        };
        var popup = CommonGameplayFacade._poolHub.Spawn(type, Vector3.Zero)!;
        game.Run(1);
        // With a lifetime of zero the second use is not taken back, so its growth can finish.
        type.lifetime = 0;

        Assert.Same(popup, CommonGameplayFacade._poolHub.Spawn(type, Vector3.Up));
        game.Run(2);

        Assert.Equal((Vector3.One, 0.8f), (popup.Transform.LocalScale, popup.First<Image>()!.Alpha));
        Assert.Equal(2, popup.Transform.Position.Y, 0.001f);
    }
}
