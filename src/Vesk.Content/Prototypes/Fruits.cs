/*
 * Draws ten fruit sprites from flat shapes on a common sheet. Fruit lays the marks that Skins
 * gives for each one between a shaded disc and a face shared by all, then sets the scale. The
 * array is built on first read and kept, so later reads get the same sprites.
 */
using Vesk.Content.Kit;
using Vesk.Engine.Graphics;
using static Vesk.Content.Kit.Figure;
using static Vesk.Content.Kit.Palette;

namespace Vesk.Content.Prototypes;

/// <summary>The skins of the fruit-merge mode, smallest first. Each fills the same disc of its sheet.</summary>
internal static class Fruits
{
    private const float Radius = 41;

    private static readonly Figure Round = Disc(50, 50, Radius);
    /// <summary>
    /// Moved binds tighter than &amp;, so only the second disc drops by 4. The leaf is where the
    /// discs overlap, cut off above y 4.
    /// </summary>
    private static readonly Figure Sprig = Disc(56, 16, 13) & Disc(66, 3.5f, 14).Moved(0, 4) & Box(0, 4, 100, 100);
    private static readonly Figure Stalk = Line(4, 50, 16, 47, 6);

    /// <summary>With its outline, the disc is one metre across.</summary>
    public static Sprite[] Skins => field ??=
    [
        Fruit(Blue, (Star(50, 20, 10, 5).Grown(1), Navy)),
        Fruit(Red.Darker(0.12f), (Stalk, Pine)),
        Fruit(Plum, (Stalk, Bark), (Sprig, Grass)),
        Fruit(Yellow, (Freckles(), Gold)),
        Fruit(Orange, (Freckles(), Orange.Darker(0.14f)), (Star(50, 14, 10, 4).Grown(1), Leaf)),
        Fruit(Red, (Stalk, Bark), (Sprig, Grass)),
        Fruit(Pink, (Arc(80, 44, 38, 285, 325, 2.5f), Coral), (Sprig, Leaf)),
        Fruit(Bark.Lighter(0.15f), (Disc(44, 22, 3.5f) + Disc(56, 22, 3.5f) + Disc(50, 31, 3.5f), Bark.Darker(0.35f))),
        Fruit(Mint, (Stripes(2), Cream), (Stalk, Pine)),
        Fruit(Grass, (Stripes(7), Pine), (Stalk, Bark)),
    ];

    private static Sprite Fruit(Color skin, params (Figure Figure, Color Color)[] marks)
    {
        // Later entries cover earlier ones: the lit disc sits up and to the left, which leaves a
        // dark crescent at the lower right, and the face comes after the marks.
        var picture = IconPainter.Sticker(
        [
            (Round, skin.Darker(0.16f)),
            (Round & Disc(46, 44, Radius), skin),
            .. marks,
            (Arc(50, 50, 33, 292, 322, 5), Color.White with { A = 0.6f }),
            (Disc(28, 61, 6).Mirrored(), Coral with { A = 0.55f }),
            (Disc(37, 51, 5).Mirrored() + Arc(50, 56, 8, 115, 245, 3), Charcoal),
            (Disc(35.5f, 49.3f, 1.8f) + Disc(61.5f, 49.3f, 1.8f), White),
        ]);
        // The outline adds 3 to the radius, so 44 * 2 = 88 sheet units must cover one metre.
        return picture with { PixelsPerMetre = picture.Area.Size.X * (Radius + 3) * 2 / Sheet };
    }

    private static Figure Freckles() =>
        Disc(68, 27, 2) + Disc(76, 36, 2) + Disc(66, 36, 1.6f) + Disc(44, 80, 2) + Disc(55, 77, 1.6f);

    /// <summary>
    /// The middle stripe breaks off between y 38 and 74 to leave room for the face.
    /// </summary>
    private static Figure Stripes(float width) =>
        Round & ((Ring(66, 50, 44, width) & Box(0, 0, 50, 100)).Mirrored()
            + Line(width, 50, 5, 50, 38)
            + Line(width, 50, 74, 50, 95));
}
