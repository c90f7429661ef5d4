/*
 * Composes white symbols from sums and differences of simple figures, on a sheet whose coordinates
 * run from about 0 to 100, with y pointing down and the middle at (50, 50). A property builds its
 * figure on first use, has IconPainter paint it, and keeps the sprite in its backing field, so
 * later readers share that one instance. Calls such as Turned or Mirrored bind before + and -,
 * which then run from left to right, so a cut only affects what stands before it. Arc angles are
 * degrees clockwise from the top.
 */
using Vesk.Engine.Graphics;
using static Vesk.Content.Kit.Figure;
using static Vesk.Content.Kit.IconPainter;

namespace Vesk.Content.Kit;

/// <summary>White symbols for controls and menus, each drawn when it is first asked for.</summary>
public static class Icons
{
    public static Sprite Up => field ??= Symbol(Chevron);
    public static Sprite Right => field ??= Symbol(Chevron.Turned(90));
    public static Sprite Down => field ??= Symbol(Chevron.Turned(180));
    public static Sprite Left => field ??= Symbol(Chevron.Turned(270));

    public static Sprite Play => field ??= Symbol(Polygon(32, 20, 82, 50, 32, 80).Grown(8));
    /// <summary>
    /// A Line takes its width first and then pairs of x and y: here 16 wide, from (17, 53) down to
    /// (40, 75) and up to (84, 27).
    /// </summary>
    public static Sprite Check => field ??= Symbol(Line(16, 17, 53, 40, 75, 84, 27));
    /// <summary>
    /// Mirrored keeps the figure and adds its reflection, so one diagonal is enough for both.
    /// </summary>
    public static Sprite Cross => field ??= Symbol(Line(16, 24, 24, 76, 76).Mirrored());
    public static Sprite Plus => field ??= Symbol(Line(17, 18, 50, 82, 50).Around(4));

    /// <summary>Laid over another icon to say that it is off.</summary>
    public static Sprite Slash => field ??= Symbol(Line(10, 14, 86, 86, 14));

    public static Sprite Menu => field ??= Symbol(
        Line(13, 18, 25, 82, 25) + Line(13, 18, 50, 82, 50) + Line(13, 18, 75, 82, 75));

    /// <summary>
    /// The arc ends at 360 degrees, at the top, where y is 53 - 31 = 22; the arrowhead's tip has
    /// the same y, so move the two together.
    /// </summary>
    public static Sprite Retry => field ??= Symbol(
        (Arc(50, 53, 31, 75, 360, 14) + Polygon(52, 7, 72, 22, 52, 37).Grown(3)).Flipped());

    public static Sprite Rotate => field ??= Symbol(
        (Arc(50, 50, 32, 250, 360, 12) + Polygon(53, 5, 71, 19, 53, 32).Grown(2)).Turned(25).Around(2));

    public static Sprite Move => field ??= Symbol(
        (Line(9, 50, 50, 50, 20) + Polygon(50, 6, 63, 22, 37, 22).Grown(2)).Around(4));

    /// <summary>
    /// Only the tooth is repeated, every 45 degrees. Its foot at y 24 lies 26 from the middle,
    /// inside the disc's radius of 33, so no gap opens. The hole is cut last.
    /// </summary>
    public static Sprite Gear => field ??= Symbol(
        Disc(50, 50, 33) + Polygon(45, 9, 55, 9, 58, 24, 42, 24).Grown(3).Around(8) - Disc(50, 50, 14));

    public static Sprite Sound => field ??= Symbol(
        Polygon(12, 39, 27, 39, 47, 21, 47, 79, 27, 61, 12, 61).Grown(4)
        + Arc(50, 50, 20, 52, 128, 8) + Arc(50, 50, 37, 46, 134, 8));

    /// <summary>
    /// The brackets keep Mirrored to the two bars on the left, at x 18 and 6, which return at 82
    /// and 94.
    /// </summary>
    public static Sprite Vibration => field ??= Symbol(
        Box(32, 14, 68, 86, 7).Outline(7) + Line(5, 45, 75, 55, 75)
        + (Line(7, 18, 33, 18, 67) + Line(7, 6, 42, 6, 58)).Mirrored());

    /// <summary>
    /// The arc runs from 40 to 320 degrees, which leaves 80 degrees open at the top for the upright
    /// stroke.
    /// </summary>
    public static Sprite Power => field ??= Symbol(Arc(50, 54, 33, 40, 320, 12) + Line(12, 50, 12, 50, 48));

    public static Sprite Lock => field ??= Symbol(
        Box(18, 42, 82, 92, 10) + Box(32, 13, 68, 66, 18).Outline(10) - Disc(50, 62, 7.5f) - Line(7, 50, 64, 50, 77));

    public static Sprite Clock => field ??= Symbol(Ring(50, 50, 39, 10) + Line(9, 50, 28, 50, 52, 66, 62));

    /// <summary>
    /// The doorway is cut down to y 100, past the wall's foot at 84 + 4 = 88, so that it stays open
    /// below.
    /// </summary>
    public static Sprite Home => field ??= Symbol(
        Polygon(50, 12, 89, 48, 78, 48, 78, 84, 22, 84, 22, 48, 11, 48).Grown(4) - Box(41, 60, 59, 100, 5));

    public static Sprite Flag => field ??= Symbol(
        Line(9, 22, 12, 22, 90) + Polygon(24, 17, 84, 17, 70, 35, 84, 53, 24, 53).Grown(3));

    /// <summary>
    /// The left panel's half turn makes the right one. Growing by 2 on both sides narrows the folds
    /// from 8 units to 4.
    /// </summary>
    public static Sprite Map => field ??= Symbol(
        Polygon(10, 26, 32, 17, 32, 74, 10, 83).Grown(2).Around(2) + Polygon(40, 17, 60, 26, 60, 83, 40, 74).Grown(2));

    public static Sprite Shop => field ??= Symbol(
        Line(8, 8, 17, 21, 17, 34, 69, 80, 69) + Polygon(27, 29, 89, 29, 81, 54, 33, 56).Grown(3)
        + Disc(39, 85, 8) + Disc(74, 85, 8));

    /// <summary>
    /// Order matters: the seam and a square round the clasp are cut out first, and the smaller
    /// clasp is then added back into that hole.
    /// </summary>
    public static Sprite Jobs => field ??= Symbol(
        Box(8, 30, 92, 86, 9) + Box(35, 17, 65, 40, 6).Outline(7)
        - Box(0, 53, 100, 58) - Box(38, 44, 62, 68, 6) + Box(43, 49, 57, 63, 3));

    public static Sprite Hammer => field ??= Symbol(
        (Box(43, 39, 57, 100, 5) + Box(24, 8, 66, 35, 5) + Polygon(62, 10, 82, 24, 82, 29, 62, 33).Grown(2))
        .Turned(40));

    public static Sprite Bin => field ??= Symbol(
        Line(9, 17, 25, 83, 25) + Box(38, 12, 62, 26, 4).Outline(6) + Polygon(27, 40, 73, 40, 69, 86, 31, 86).Grown(5)
        - Line(7, 40, 48, 41, 78).Mirrored());

    /// <summary>
    /// Wheels join the body before the windscreen, lamps and grille are cut, so no later addition
    /// fills the openings again.
    /// </summary>
    public static Sprite Car => field ??= Symbol(
        Box(8, 44, 92, 76, 10) + Polygon(30, 23, 70, 23, 80, 48, 20, 48).Grown(5) + Box(14, 66, 32, 87, 5).Mirrored()
        - Polygon(33, 28, 67, 28, 73, 43, 27, 43).Grown(1.5f) - Disc(25, 60, 7).Mirrored() - Line(5, 42, 63, 58, 63));

    /// <summary>
    /// The slits widen downwards with the pedal, from 42-58 at the top to 39-61 at the bottom.
    /// </summary>
    public static Sprite GasPedal => field ??= Symbol(
        Polygon(38, 14, 62, 14, 67, 86, 33, 86).Grown(8)
        - Line(7, 42, 26, 58, 26) - Line(7, 41, 42, 59, 42) - Line(7, 40, 58, 60, 58) - Line(7, 39, 74, 61, 74));

    /// <summary>
    /// Mirroring the slots at x 26 and 42 adds 74 and 58, so all four stand 16 apart.
    /// </summary>
    public static Sprite BrakePedal => field ??= Symbol(
        Box(10, 34, 90, 86, 12) + Box(42, 12, 58, 40, 4)
        - (Line(7, 26, 48, 26, 72) + Line(7, 42, 48, 42, 72)).Mirrored());

    /// <summary>
    /// The letter's bowl is a half circle round (51, 45) with radius 9, so it meets the strokes
    /// that end at y 36 and y 54.
    /// </summary>
    public static Sprite Handbrake => field ??= Symbol(
        Ring(50, 50, 29, 7) + Arc(50, 50, 43, 52, 128, 7).Mirrored()
        + Line(7, 43, 65, 43, 36, 51, 36) + Arc(51, 45, 9, 0, 180, 7) + Line(7, 43, 54, 51, 54));

    public static Sprite Jump => field ??= Symbol(
        Polygon(50, 11, 79, 43, 59, 43, 59, 64, 41, 64, 41, 43, 21, 43).Grown(4) + Line(10, 24, 85, 76, 85));

    /// <summary>
    /// The limbs start at or near the trunk's lower and upper ends, so that the strokes overlap and
    /// read as one body.
    /// </summary>
    public static Sprite Sprint => field ??= Symbol(
        Disc(68, 16, 10) + Line(15, 59, 35, 49, 56) + Line(9, 32, 42, 43, 30, 60, 33, 70, 47, 85, 44)
        + Line(11, 49, 57, 66, 69, 59, 90) + Line(11, 48, 57, 39, 73, 19, 75)
        + Line(5, 8, 30, 22, 30) + Line(5, 6, 56, 27, 56));

    public static Sprite Kick => field ??= Symbol(
        Disc(23, 19, 10) + Line(15, 31, 37, 44, 55) + Line(9, 13, 55, 17, 42, 32, 36, 47, 32, 51, 20)
        + Line(11, 44, 56, 39, 73, 42, 90) + Line(11, 45, 55, 65, 47, 85, 36) + Line(9, 86, 37, 84, 27));

    public static Sprite Door => field ??= Symbol(
        Polygon(14, 50, 42, 18, 85, 18, 85, 82, 14, 82).Grown(5)
        - Polygon(28, 46, 46, 26, 77, 26, 77, 46).Grown(2) - Line(7, 63, 60, 76, 60));

    public static Sprite Pistol => field ??= Symbol(
        Box(12, 26, 92, 46, 4) + Box(83, 21, 88, 30, 1) + Box(16, 21, 23, 30, 1)
        + Polygon(22, 44, 42, 44, 35, 79, 14, 79).Grown(3) + Box(36, 40, 58, 58, 8).Outline(5)
        - Line(3, 46, 34, 62, 34));

    /// <summary>
    /// Drawn level with the muzzle to the right; the negative turn of the whole sum then lifts the
    /// muzzle.
    /// </summary>
    public static Sprite Rifle => field ??= Symbol((
        Box(24, 38, 64, 52, 3) + Box(60, 39, 82, 49, 3) + Line(5, 80, 43, 99, 43) + Line(4, 90, 36, 90, 43)
        + Polygon(2, 42, 26, 41, 26, 49, 2, 59).Grown(2) + Line(9, 34, 52, 29, 66)
        + Polygon(47, 50, 56, 50, 62, 70, 53, 73).Grown(1.5f) + Box(34, 31, 54, 36, 2)
        + Box(41, 33, 47, 40)).Turned(-22));

    public static Sprite Launcher => field ??= Symbol((
        Box(10, 37, 68, 53, 2) + Polygon(3, 34, 16, 39, 16, 51, 3, 56).Grown(1.5f) + Box(42, 27, 53, 39, 2)
        + Polygon(72, 39, 81, 33, 99, 45, 81, 57, 72, 51).Grown(2) + Line(9, 37, 54, 33, 69) + Line(8, 57, 54, 56, 65))
        .Turned(-22).Scaled(0.93f));

    /// <summary>
    /// The four ticks cross the ring and stop 20 units from the middle, clear of the dot with its
    /// radius of 4.
    /// </summary>
    public static Sprite Crosshair => field ??= Symbol(
        Ring(50, 50, 30, 5) + Line(6, 50, 8, 50, 30).Around(4) + Disc(50, 50, 4));

    /// <summary>
    /// Left as a figure, not a sprite, so that a caller can layer it with colours of its own.
    /// </summary>
    internal static Figure PinFigure => Disc(50, 38, 30) + Polygon(29, 55, 71, 55, 50, 89).Grown(3);

    /// <summary>
    /// The tip at y 34 lies above the ends at y 65, so it points up unturned; the four arrows are
    /// quarter turns of it.
    /// </summary>
    private static Figure Chevron => Line(17, 20, 65, 50, 34, 80, 65);
}
