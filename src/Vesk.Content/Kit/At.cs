using Vesk.Engine.UI;

namespace Vesk.Content.Kit;

/// <summary>
/// Where an interface element sits in its parent, in the units of a 1280 by 720 screen. A distance from an edge runs
/// inwards; one from the middle runs right or up. The pivot is always the centre, so punches and presses look right.
/// </summary>
public readonly record struct At(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2 Size)
{
    public static At TopLeft(float x, float y, float width, float height) => Near(0, 1, x, y, width, height);

    public static At Top(float x, float y, float width, float height) => Near(0.5f, 1, x, y, width, height);

    public static At TopRight(float x, float y, float width, float height) => Near(1, 1, x, y, width, height);

    public static At Left(float x, float y, float width, float height) => Near(0, 0.5f, x, y, width, height);

    public static At Center(float x, float y, float width, float height) => Near(0.5f, 0.5f, x, y, width, height);

    public static At Right(float x, float y, float width, float height) => Near(1, 0.5f, x, y, width, height);

    public static At BottomLeft(float x, float y, float width, float height) => Near(0, 0, x, y, width, height);

    public static At Bottom(float x, float y, float width, float height) => Near(0.5f, 0, x, y, width, height);

    public static At BottomRight(float x, float y, float width, float height) => Near(1, 0, x, y, width, height);

    /// <summary>A size alone: in the middle, or wherever a grid puts it.</summary>
    public static At Sized(float width, float height) => Center(0, 0, width, height);

    public static At Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static At Fill(float left, float top, float right, float bottom) => new(
        Vector2.Zero, Vector2.One,
        new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    /// <summary>A part of the parent between shares of its size, from the bottom left.</summary>
    public static At Share(float left, float bottom, float right, float top) =>
        new(new Vector2(left, bottom), new Vector2(right, top), default, default);

    internal UiRect ToRect() => new() { AnchorMin = AnchorMin, AnchorMax = AnchorMax, Offset = Offset, Size = Size };

    private static At Near(float anchorX, float anchorY, float x, float y, float width, float height)
    {
        var anchor = new Vector2(anchorX, anchorY);
        return new At(anchor, anchor, new(Inwards(anchorX, x, width), Inwards(anchorY, y, height)), new(width, height));
    }

    private static float Inwards(float anchor, float distance, float size) =>
        anchor == 0.5f ? distance : (distance + size / 2) * (1 - 2 * anchor);
}
