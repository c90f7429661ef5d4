namespace Vesk.Content.Scenery;

/// <summary>
/// The objects that scenery is gathered under. The debug panel switches the underscored ones by name.
/// </summary>
public static class Groups
{
    public const string Ground = "Ground";
    public const string Road = "_Road";
    public const string City = "_City";
    public const string Bank = "_BankBuilding";
    public const string Fence = "_Fence";
    public const string Industrial = "_Industrial";
    public const string Hangar = "_Hangar";
    public const string Trees = "_Trees";
    public const string Props = "Props";
    public const string Vehicles = "Parked Cars";

    /// <summary>The see-through dark patches where things meet the ground.</summary>
    public const string Shade = "Contact Shade";

    /// <summary>Its things lie on the ground and cast no shadow.</summary>
    internal static bool IsFlat(string group) => group is Ground or Road or Shade;

    /// <summary>Metres from a chunk's edge up to which its detail is drawn.</summary>
    internal static float DetailDistance(string group) => group switch
    {
        Road or Fence or Shade => 30,
        Ground or Trees => 40,
        _ => 48,
    };
}
