namespace Vesk.World.Roads;

/// <summary>The cross-section of every road, in metres to the right of its centre line.</summary>
public static class RoadProfile
{
    public const float Lane = 2.5f;
    public const float Kerb = 5;

    /// <summary>Where lamp posts, trees and bins stand.</summary>
    public const float Furniture = 5.75f;

    /// <summary>Where people walk.</summary>
    public const float Footpath = 7.5f;

    /// <summary>Where the pavement ends and the plots begin.</summary>
    public const float Frontage = 9.5f;

    /// <summary>Roads lie at height 0, all other ground this much higher.</summary>
    public const float KerbHeight = 0.12f;

    /// <summary>How far from a junction's middle a turn begins.</summary>
    public const float JunctionRadius = 11;
}
