/*
 * Checks UI placement and text measurement. Rect tests put a box or grid on a screen canvas,
 * change the window or the tree, and compare offsets and world positions. The canvas is designed
 * for 1280 by 720 and scales by the smaller of the two window ratios. Text tests compare measured
 * sizes with sums of fixed letter widths.
 */
using Vesk.Engine.UI;

namespace Vesk.Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>
    /// The offset runs from the anchor to the centre, so this box of 160 by 40 leaves a margin of
    /// 20 to the top and right edges.
    /// </summary>
    private static UiRect TopRight() =>
        new() { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Offset = new(-100, -40), Size = new(160, 40) };

    /// <summary>
    /// A window of 2560 by 720 has ratios 2 and 1 and scales by 1, and one of 640 by 1440 scales by
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 0.75f)]
    [InlineData(2560, 1440, 2)]
    [InlineData(2560, 720, 1)]
    [InlineData(640, 1440, 0.5f)]
    public void An_element_keeps_its_corner_and_shape_in_a_resized_window(int width, int height, float scale)
    {
        using var game = TestGame.LaunchEngine();
        var box = UiScenes.Screen().Child("Box").Add(TopRight());
        // The box is inactive during the resize, and its area must still come out right when it is
        // read.
        box.Object.Active = false;
        game.Step();

        Screen.Resize(width, height);
        game.Step();

        Assert.Equal(new Rect(width - 180 * scale, height - 60 * scale, 160 * scale, 40 * scale), box.WorldArea);
    }

    [Fact]
    public void Moving_the_transform_is_kept_as_an_offset_from_the_anchor()
    {
        using var game = TestGame.LaunchEngine();
        var box = UiScenes.Screen().Child("Box").Add(TopRight());

        box.Transform.Position = new Vector3(1000, 600, 0);
        Screen.Resize(2000, 720);
        game.Step();

        // The offset is the position less the corner: 1000 - 1280 = -280 and 600 - 720 = -120. In
        // the wider window the scale stays 1, so x becomes 2000 - 280 = 1720.
        Assert.Equal(new Vector2(-280, -120), box.Offset);
        Assert.Equal(new Vector3(1720, 600, 0), box.Transform.Position);
    }

    [Fact]
    public void A_copy_takes_its_anchors_from_its_new_parent_unless_it_is_given_a_place()
    {
        using var game = TestGame.LaunchEngine();
        var canvas = UiScenes.Screen().Transform;
        var template = SceneObject.Template("Box").Add(TopRight()).Object;

        var anchored = template.Copy(canvas);
        // The overload with a position sets a world place, which wins over the template's own
        // offset.
        var placed = template.Copy(new Vector3(10, 20, 0), Quaternion.Identity, canvas);
        game.Step();

        Assert.Equal(new Vector3(1180, 680, 0), anchored.Transform.Position);
        Assert.Equal(new Vector3(10, 20, 0), placed.Transform.Position);
    }

    [Fact]
    public void A_grid_closes_up_round_a_hidden_child()
    {
        using var game = TestGame.LaunchEngine();
        var grid = UiScenes.Screen().Pane("Grid");
        grid.Add(new GridLayout { Columns = 2, Cell = new Vector2(40, 20), Gap = new Vector2(10) });
        UiRect[] cells = [.. "abcd".Select(name => grid.Pane($"{name}").First<UiRect>()!)];

        cells[1].Object.Active = false;
        game.Step();

        // Cells of 40 by 20 with a gap of 10 have centres 50 and 30 apart, so they lie at 25 and
        // 15 either side of the middle. With b hidden, c takes its place and d starts the second
        // row.
        Assert.Equal(
            [new(-25, 15), new(25, 15), new Vector2(-25, -15)], [cells[0].Offset, cells[2].Offset, cells[3].Offset]);
    }

    // Without a screen a letter is 0.6 em wide and a space 0.25; lines are 1.25 em apart.
    [Theory]
    [InlineData("abc de", 100, false, 32.5f, 10)]
    [InlineData("abc de", 25, false, 18, 22.5f)]
    [InlineData("a\nbcd", 100, false, 18, 22.5f)]
    [InlineData("abcdef", 25, false, 24, 22.5f)]
    [InlineData("abcdef", 35, true, 34.2f, 9.5f)]
    [InlineData("<color=#FF0000>a<b>b</b></color>", 100, false, 12, 10)]
    [InlineData("<x>a<", 100, false, 30, 10)]
    [InlineData("<color=>", 100, false, 48, 10)]
    public void Text_is_broken_and_shrunk_to_fit(string text, float room, bool shrinks, float width, float height)
    {
        using var game = TestGame.LaunchEngine();
        var label = UiScenes.Screen().Pane("Text", size: room)
            .Add(new Label { Text = text, FontSize = 10, Shrinks = shrinks });

        // At size 10 "abc de" is 5 * 6 + 2.5 = 32.5 wide. In a room of 25 it breaks at the space,
        // which is dropped, leaving 18. A word too long for the line breaks after four letters, at
        // 24. Shrinking goes to 9.5, where six letters take 34.2 of 35. Tags that are unknown or
        // incomplete are measured as plain letters.
        Assert.Equal(width, label.TextSize.X, 0.01f);
        Assert.Equal(height, label.TextSize.Y, 0.01f);
    }

    [Theory]
    [InlineData("abc de", 10, 32.5f)]
    [InlineData("<color=#FFD84A>abc</color> de", 20, 65)]
    [InlineData("a\nbcd", 10, 18)]
    public void A_line_is_measured_by_its_letters_not_its_tags(string text, float size, float width)
    {
        using var game = TestGame.LaunchEngine();

        // At size 20 the five letters take 60 and the space 5, giving 65. With a line break, the
        // widest line counts.
        Assert.Equal(width, Label.LineWidth(text, size), 0.01f);
    }

    [Fact]
    public void Colour_tags_nest()
    {
        List<Letter> letters = [];

        // Each closing tag returns to the colour around it, so d is red again. The surplus one
        // yields no letter and leaves e without a tint.
        RichText.Parse("a<color=#FF0000>b<color=#0000FF>c</color>d</color></color>e", readsTags: true, letters);

        Assert.Equal([null, Color.Red, Color.Blue, Color.Red, null], letters.Select(letter => letter.Tint));
    }
}
