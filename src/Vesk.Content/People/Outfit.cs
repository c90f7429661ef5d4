/*
 * Describes a person's looks as plain data for the code that builds the meshes. Outfit is a record
 * and compares by value, so equal outfits find the same entry in the mesh cache of Figures.
 */
namespace Vesk.Content.People;

public enum HairStyle { Bald, Short, Quiff, Bob, Ponytail, Bun, Curls }

public enum Headwear { None, Cap, PeakedCap, HardHat, Beanie, SunHat, Bandage }

/// <summary>Cuts and accessories; those that need a colour take <see cref="Outfit.Accent"/>.</summary>
[Flags]
public enum Wearing
{
    None = 0,
    LongSleeves = 1 << 0,
    Shorts = 1 << 1,
    Skirt = 1 << 2,
    OpenJacket = 1 << 3,
    Stripes = 1 << 4,
    Tie = 1 << 5,
    Badge = 1 << 6,
    MedicalCross = 1 << 7,
    Backpack = 1 << 8,
    Sunglasses = 1 << 9,
    EyeMask = 1 << 10,
    Beard = 1 << 11,
    SafetyVest = 1 << 12,
}

/// <summary>All that tells one person from another.</summary>
public sealed record Outfit(string Name, Color Skin, HairStyle Style, Color Hair, Color Top, Color Bottom)
{
    public Color Accent { get; init; } = Kit.Palette.White;

    public Color Shoes { get; init; } = Kit.Palette.Charcoal;

    public Wearing Wearing { get; init; }

    /// <summary>
    /// Left unset, the kind is None, the enum's zero.
    /// </summary>
    public (Headwear Kind, Color Colour) Hat { get; init; }

    /// <summary>
    /// One match among several flags is enough; asking for None gives false.
    /// </summary>
    public bool Wears(Wearing any) => (Wearing & any) != 0;
}
