/*
 * Checks how a swipe vector becomes a direction, and how a drag, fed in frame by frame, is split
 * into swipes.
 */
using Vesk.Core.Input;
using Vesk.Engine.Input;

namespace Vesk.Core.Tests.Input;

public class SwipeTests
{
    /// <summary>
    /// The result points against the swipe along its main axis, so up gives (0, -1); an offset of
    /// 90 turns that to (1, 0).
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0, -1)]
    [InlineData(-0.64f, 0.77f, 0, 0, -1)] // 40 degrees left of straight up
    [InlineData(1, 0, 0, -1, 0)]
    [InlineData(0, -1, 0, 0, 1)]
    [InlineData(-1, 0, 0, 1, 0)]
    [InlineData(0.1f, 1, 90, 1, 0)]
    public void Every_swipe_has_a_direction(float x, float y, float offset, float expectedX, float expectedY) =>
        Assert.Equal(new Vector2(expectedX, expectedY), KInput.GetDirectionVectorFromSwipe(new Vector2(x, y), offset));

    /// <summary>
    /// The finger goes 12 up and then 30 left. Judged on the way, that is two swipes; judged on
    /// release, only the whole (-30, 12) counts, which is mostly leftward.
    /// </summary>
    [Theory]
    [InlineData(false, "Up Left")]
    [InlineData(true, "Left")]
    public void A_drag_raises_a_swipe_for_each_stretch_beyond_the_minimum(bool onlyAfterRelease, string expected)
    {
        using var game = TestGame.Launch();
        game.Add(new KSwipes { detectSwipeOnlyAfterRelease = onlyAfterRelease });
        var swipes = new List<SwipeDirection>();
        KSwipes.SwipeHappened += swipe => swipes.Add(swipe.direction);

        InputFeed.BeginTouch(0, new Vector2(100, 100));
        foreach (var at in new Vector2[] { new(100, 108), new(100, 112), new(70, 112) })
        {
            game.Step();
            InputFeed.MoveTouch(0, at);
        }

        game.Step();
        InputFeed.EndTouch(0, new Vector2(70, 112));
        game.Step();

        Assert.Equal(expected, string.Join(' ', swipes));
    }
}
