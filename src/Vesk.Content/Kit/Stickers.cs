/*
 * Builds each icon from a stack of flat figures, every one paired with a colour, and passes the
 * stack to Sticker. Figures lie on a square of about 100 units with y growing downwards, and later
 * layers cover earlier ones, so the order of a list is part of the drawing. A property keeps its
 * sprite in its backing field after the first call, so later callers share that instance. Cars and
 * vans pass their own layers to CarFront and Van, which set the depth at which those land.
 */
using Vesk.Engine.Graphics;
using static Vesk.Content.Kit.Figure;
using static Vesk.Content.Kit.IconPainter;
using static Vesk.Content.Kit.Palette;

namespace Vesk.Content.Kit;

/// <summary>Coloured icons for rewards and jobs, each drawn when it is first asked for.</summary>
public static class Stickers
{
    private static readonly Color Amber = Color.Blend(Gold, Orange, 0.7f);
    /// <summary>
    /// Translucent, so a highlight takes on the tint of whatever layers lie beneath it.
    /// </summary>
    private static readonly Color Shine = Color.White with { A = 0.6f };

    /// <summary>
    /// Discs out of line make the relief: the amber disc's top is at 48 - 32 = 16 and the gold
    /// one's at 50 - 30 = 20, yet both end at 80, so amber shows only as a shadow along the upper
    /// rim.
    /// </summary>
    public static Sprite Coin => field ??= Sticker(
        (Disc(50, 52, 43), Amber),
        (Disc(50, 48, 42), Yellow),
        (Disc(50, 48, 32), Amber),
        (Disc(50, 50, 30), Gold),
        (Dollar.Grown(1).Moved(0, 1.5f), Yellow),
        (Dollar.Grown(1).Moved(0, -1), Amber.Darker(0.22f)),
        (Arc(50, 48, 37, 295, 335, 4), Shine));

    /// <summary>
    /// The overlap of the star with a copy 6 higher keeps yellow inside the outline and leaves
    /// amber along the lower edges.
    /// </summary>
    public static Sprite Star => field ??= Sticker(
        (StarFigure, Amber),
        (StarFigure & StarFigure.Moved(0, -6), Yellow),
        (Line(4, 49, 23, 43, 38), Shine));

    /// <summary>
    /// The bowl starts at -20 so that its rounded upper corners, which end at 5, are cut off at 10;
    /// the rim is then flat and only the bottom is round.
    /// </summary>
    public static Sprite Cup => field ??= Sticker(
        (Box(11, 21, 40, 47, 12).Outline(7).Mirrored() + Box(44, 55, 56, 80), Amber),
        (Box(25, -20, 75, 63, 25) & Box(0, 10, 100, 100), Gold),
        (Box(22, 8, 78, 18, 4) + Box(35, 71, 65, 82, 4), Yellow),
        (Box(27, 79, 73, 93, 4), Bark),
        (Figure.Star(50, 38, 12, 5.5f).Grown(1), Cream));

    public static Sprite Heart => field ??= Sticker(
        (HeartFigure, Red.Darker(0.2f)),
        (HeartFigure & HeartFigure.Moved(-3, -6), Red),
        (Arc(32, 37, 14, 280, 350, 5), Shine));

    public static Sprite Pin => field ??= Sticker((Icons.PinFigure, Red), (Disc(50, 38, 13), White));

    /// <summary>Its fingertip is 42% from the left and 8% from the top.</summary>
    /// <summary>The player on a map.</summary>
    public static Sprite Heading => field ??= Sticker(
        (Polygon(50, 16, 77, 82, 50, 67, 23, 82).Grown(8), White),
        (Polygon(50, 16, 77, 82, 50, 67, 23, 82), Blue));

    /// <summary>The end of a route on a map.</summary>
    public static Sprite Target =>
        field ??= Sticker((Disc(50, 50, 42), White), (Disc(50, 50, 32), Orange), (Disc(50, 50, 12), White));

    /// <summary>
    /// Grey lines at 50, 62.5 and 74 part fingers centred on 42, 56, 68 and 79. The blue cuff comes
    /// last to cover the palm's lower end.
    /// </summary>
    public static Sprite Hand => field ??= Sticker(
        (Line(16, 42, 15, 42, 60) + Line(14, 56, 43, 56, 60) + Line(14, 68, 47, 68, 62) + Line(13, 79, 53, 79, 66)
            + Box(34, 52, 85.5f, 88, 17) + Line(15, 20, 57, 42, 79), White),
        (Line(2.5f, 50, 42, 50, 53) + Line(2.5f, 62.5f, 45, 62.5f, 55) + Line(2.5f, 74, 50, 74, 58), Concrete),
        (Box(40, 84, 80, 95, 4), Blue));

    /// <summary>
    /// A carton seen from a corner: dark right side, lighter left side, pale top. Each face is
    /// grown by 1 so that neighbours overlap instead of showing a seam.
    /// </summary>
    public static Sprite Worker => field ??= Sticker(
        (Polygon(50, 48, 87, 30, 87, 73, 50, 92).Grown(1), Wood.Darker(0.18f)),
        (Polygon(13, 30, 50, 48, 50, 92, 13, 73).Grown(1), Wood),
        (Polygon(50, 11, 87, 29, 50, 47, 13, 29).Grown(1), Sand),
        (Polygon(27, 21.5f, 37, 16.5f, 74, 35, 74, 53, 64, 58, 64, 40), Cream),
        (Polygon(21, 57, 36, 64.5f, 36, 75, 21, 67.5f), White));

    /// <summary>
    /// The chequers are 6 units square: the upper row starts at 35, 47 and 59, the lower at 41 and
    /// 53.
    /// </summary>
    public static Sprite Taxi => field ??= CarFront(Yellow,
        (Box(37, 12, 63, 25, 4), White),
        (Box(43, 16, 57, 20, 2) + Box(35, 56, 41, 62).Mirrored() + Box(47, 56, 53, 62) + Box(41, 62, 47, 68).Mirrored(),
            Charcoal));

    public static Sprite Police => field ??= CarFront(Blue,
        (Box(32, 13, 50, 24, 3), Red),
        (Box(50, 13, 68, 24, 3), Sky),
        (Figure.Star(50, 63, 9, 4).Grown(1), Yellow));

    public static Sprite Ambulance => field ??= Van(White,
        (Box(66, 22, 76, 32, 3) + Box(28, 33, 38, 61, 1.5f) + Box(19, 42, 47, 52, 1.5f), Red));

    /// <summary>
    /// The load ends at 66 while the wheels reach up to 74 - 12 = 62, so it relies on Van painting
    /// wheels after livery.
    /// </summary>
    public static Sprite Truck => field ??= Van(Orange,
        (Box(6, 22, 60, 66, 4), Teal),
        (Line(3, 17, 31, 17, 57) + Line(3, 28, 31, 28, 57) + Line(3, 39, 31, 39, 57) + Line(3, 50, 31, 50, 57), Mint));

    public static Sprite Bank => field ??= Sticker(
        (Polygon(36, 11, 50, 14, 64, 11, 57, 30, 43, 30).Grown(3) + Disc(50, 60, 32) + Box(14, 56, 86, 93, 18), Leaf),
        (Line(7, 39, 30, 61, 30), Gold),
        (Dollar.Moved(0, 13), Cream));

    private static Figure StarFigure => Figure.Star(50, 54, 40, 20).Grown(5);

    private static Figure HeartFigure => Disc(32, 38, 23).Mirrored() + Polygon(18, 51, 50, 36, 82, 51, 50, 84).Grown(4);

    /// <summary>
    /// Angles run clockwise from the top. The upper arc starts at its lowest point, 42 + 8 = 50,
    /// and the lower one at its highest, 58 - 8 = 50, so they join into an S.
    /// </summary>
    private static Figure Dollar =>
        Arc(50, 42, 8, -180, 55, 6.5f) + Arc(50, 58, 8, 0, 235, 6.5f)
        + Line(5, 50, 28, 50, 33) + Line(5, 50, 67, 50, 72);

    /// <summary>
    /// Tyres come first, so that body and bumper hide all but their lower ends; livery comes last
    /// and may cover anything.
    /// </summary>
    private static Sprite CarFront(Color paint, params (Figure, Color)[] livery) => Sticker(
    [
        (Box(14, 70, 31, 90, 5).Mirrored(), Asphalt),
        (Box(8, 48, 92, 79, 10) + Polygon(30, 28, 70, 28, 80, 52, 20, 52).Grown(5), paint),
        (Polygon(32, 32, 68, 32, 74, 47, 26, 47).Grown(1.5f), Navy),
        (Disc(23, 62, 7).Mirrored(), White),
        (Box(7, 73, 93, 81, 4), Stone),
        .. livery,
    ]);

    private static Sprite Van(Color paint, params (Figure, Color)[] livery) => Sticker(
    [
        (Box(6, 25, 62, 73, 5) + Polygon(60, 35, 77, 35, 90, 53, 90, 69, 60, 69).Grown(4), paint),
        (Polygon(67, 39, 76, 39, 84, 51, 67, 51).Grown(1.5f), Navy),
        .. livery,
        (Disc(27, 74, 12) + Disc(73, 74, 12), Charcoal),
        (Disc(27, 74, 5.5f) + Disc(73, 74, 5.5f), Stone),
    ]);
}
