/*
 * Defines the named characters and the passers-by as Outfit values, built once and shared by
 * whoever reads them. Static members are set in the order they are written, so the colours must
 * stay above the outfits that use them, or those would be built with unset colours.
 */
using Vesk.Content.Kit;
using static Vesk.Content.Kit.Palette;
using static Vesk.Content.People.Wearing;

namespace Vesk.Content.People;

/// <summary>The cast.</summary>
public static class Outfits
{
    private static readonly Color Fair = new(0.95f, 0.75f, 0.62f, 1);
    private static readonly Color Tan = new(0.91f, 0.67f, 0.49f, 1);
    private static readonly Color Brown = new(0.72f, 0.48f, 0.32f, 1);
    private static readonly Color Deep = new(0.52f, 0.34f, 0.24f, 1);
    /// <summary>
    /// Shared by the trousers of the player and of two citizens.
    /// </summary>
    private static readonly Color Denim = Color.Blend(Navy, Blue, 0.35f);

    public static Outfit Player { get; } = new("Player", Tan, HairStyle.Quiff, Bark.Darker(0.25f), Red, Denim)
    {
        Wearing = LongSleeves | OpenJacket | Backpack,
        Shoes = White,
    };

    /// <summary>
    /// The beard takes the hair's colour, while the vest has the accent.
    /// </summary>
    public static Outfit Worker { get; } = new("Worker", Brown, HairStyle.Short, Charcoal, Orange, Navy)
    {
        Wearing = SafetyVest | Beard,
        Accent = Yellow.Lighter(0.5f),
        Shoes = Bark,
        Hat = (Headwear.HardHat, Yellow),
    };

    /// <summary>
    /// The accent must be set here: its default is white, and a white cross would be lost on the
    /// white top.
    /// </summary>
    public static Outfit Medic { get; } = new("Medic", Deep, HairStyle.Bun, Charcoal, White, Teal)
    {
        Wearing = LongSleeves | MedicalCross,
        Accent = Teal,
        Shoes = White,
    };

    /// <summary>
    /// Charcoal stripes for the same reason, on a white top.
    /// </summary>
    public static Outfit Suspect { get; } = new("Suspect", Fair, HairStyle.Short, Charcoal, White, Charcoal)
    {
        Wearing = LongSleeves | Stripes | EyeMask,
        Accent = Charcoal,
        Hat = (Headwear.Beanie, Charcoal),
    };

    /// <summary>
    /// Top and skirt share one colour and so read as a single gown. The bandage counts as the hat,
    /// so no other can be worn with it.
    /// </summary>
    public static Outfit Patient { get; } = new("Patient", Tan, HairStyle.Short, Bark, Mint, Mint)
    {
        Wearing = Skirt,
        Shoes = Sky,
        Hat = (Headwear.Bandage, White),
    };

    /// <summary>
    /// None of these sets an accent, so the banker's tie and the sailor's stripes come out white.
    /// Each read gives the same array, so a change to an entry reaches all its users.
    /// </summary>
    public static Outfit[] Citizens { get; } =
    [
        new("Shopper", Fair, HairStyle.Bob, Gold, Coral, Coral) { Wearing = Skirt, Shoes = White },
        new("Banker", Deep, HairStyle.Short, Charcoal, Slate, Slate.Darker(0.2f))
        {
            Wearing = LongSleeves | OpenJacket | Tie,
        },
        new("Skater", Tan, HairStyle.Short, Bark, Yellow, Denim)
        {
            Wearing = Shorts, Hat = (Headwear.Cap, Teal), Shoes = Red,
        },
        new("Runner", Brown, HairStyle.Ponytail, Charcoal, Pink, Charcoal) { Wearing = Shorts, Shoes = Mint },
        new("Grandfather", Fair, HairStyle.Bald, White, Pine, Wood) { Wearing = LongSleeves | Beard, Shoes = Bark },
        new("Student", Deep, HairStyle.Curls, Charcoal, Orange, Navy) { Wearing = Backpack, Shoes = White },
        new("Tourist", Fair, HairStyle.Short, Brick, Teal, Sand)
        {
            Wearing = Shorts | Sunglasses, Hat = (Headwear.SunHat, Cream),
        },
        new("Clerk", Tan, HairStyle.Bun, Bark, Plum, Charcoal) { Wearing = LongSleeves | OpenJacket | Skirt },
        new("Sailor", Brown, HairStyle.Short, Charcoal, Blue, White)
        {
            Wearing = Stripes, Hat = (Headwear.Beanie, Red),
        },
        new("Painter", Fair, HairStyle.Ponytail, Brick, Leaf, Denim) { Wearing = LongSleeves, Shoes = Wood },
        new("Singer", Deep, HairStyle.Bob, Plum.Darker(0.4f), Gold, Gold) { Wearing = Skirt | Sunglasses, Shoes = Red },
        new("Barber", Tan, HairStyle.Quiff, Charcoal, Sky, Bark) { Wearing = Beard | OpenJacket },
    ];
}
