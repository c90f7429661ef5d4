using Vesk.Content.Town;

namespace Vesk.Content.Arena;

/// <summary>Where things are in the arena. Three lanes of stunts run north from the start.</summary>
public static class ArenaPlaces
{
    public const float Lane = 32;

    public static Pose Car { get; } = At(0, -112);
    public static Pose PlayerStart { get; } = At(-1.9f, -116.3f);
    public static Pose CarPark { get; } = At(-9, -108);

    /// <summary>The foot of the big ramp, in the middle lane.</summary>
    public static Pose BigJump { get; } = At(0, -52);

    public static Vector3 RingOfFire { get; } = new(0, 7.6f, -16);

    // The west lane.
    public static Pose Tabletop { get; } = At(-Lane, -66);
    public static Pose Rollers { get; } = At(-Lane, 26);

    // The east lane.
    public static Pose Crates { get; } = At(Lane, -62);
    public static Pose BouncePad { get; } = At(Lane, -26);
    public static Pose Pins { get; } = At(Lane, 66);

    public static Pose Mound { get; } = At(0, 104);

    public static IReadOnlyList<Pose> NitroPads { get; } =
        [At(0, -74), At(Lane, 26), At(64.5f, -40), At(-64.5f, 40, 180)];

    /// <summary>Their feet.</summary>
    public static IReadOnlyList<Vector3> Cups { get; } =
    [
        RingOfFire + Vector3.Down * 2.4f,
        Tabletop.Moved(0, 38, up: 4).Position,
        Rollers.Moved(0, 52).Position,
        BouncePad.Moved(0, 12, up: 5).Position,
        Pins.Moved(0, 14).Position,
        Mound.Moved(0, 0, up: 3).Position,
        new(0, Oval.HeightAt(81), Oval.HalfSpine + 81),
        new(0, Oval.HeightAt(81), -Oval.HalfSpine - 81),
    ];

    private static Pose At(float x, float z, float yaw = 0) => new(new Vector3(x, 0, z), yaw);
}
