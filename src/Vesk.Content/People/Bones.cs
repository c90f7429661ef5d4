using Vesk.Engine.Animation;

namespace Vesk.Content.People;

/// <summary>
/// The skeleton that every person shares. The legs hang from a pelvis of their own, so that they can run sideways
/// while the chest keeps its aim.
/// </summary>
public static class Bones
{
    public const string Hips = "Hips";
    public const string Pelvis = "Pelvis";
    public const string Chest = "Chest";
    public const string Head = "Head";

    public static readonly BodySide Left = new("Left", -1);
    public static readonly BodySide Right = new("Right", 1);
    public static readonly BodySide[] Sides = [Left, Right];

    /// <summary>Parents before children; each joint's place when the figure stands at the origin.</summary>
    public static readonly (string Name, string? Parent, Vector3 At)[] All =
    [
        (Hips, null, new(0, 0.86f, 0)),
        (Pelvis, Hips, new(0, 0.86f, 0)),
        (Chest, Hips, new(0, 0.92f, 0)),
        (Head, Chest, new(0, 1.39f, 0)),
        .. Sides.SelectMany(side => new (string, string?, Vector3)[]
        {
            (side.Arm, Chest, new(side.Sign * 0.232f, 1.29f, 0)),
            (side.Forearm, side.Arm, new(side.Sign * 0.262f, 1.05f, 0)),
            (side.Hand, side.Forearm, new(side.Sign * 0.272f, 0.79f, 0)),
            (side.Thigh, Pelvis, new(side.Sign * 0.1f, 0.8f, 0)),
            (side.Shin, side.Thigh, new(side.Sign * 0.105f, 0.45f, 0)),
            (side.Foot, side.Shin, new(side.Sign * 0.11f, 0.1f, 0)),
        }),
    ];

    public static readonly BodyMask UpperBody =
        new([Chest, Head, .. Sides.SelectMany(side => new[] { side.Arm, side.Forearm, side.Hand })]);

    public static readonly BodyMask WholeBody = new([.. All.Select(bone => bone.Name)]);

    public static Vector3 At(string bone) => All.First(entry => entry.Name == bone).At;
}

/// <summary>The bone names of one half of the body; <paramref name="Sign"/> is that of its X.</summary>
public sealed record BodySide(string Name, int Sign)
{
    public string Arm { get; } = Name + " arm";

    public string Forearm { get; } = Name + " forearm";

    public string Hand { get; } = Name + " hand";

    public string Thigh { get; } = Name + " thigh";

    public string Shin { get; } = Name + " shin";

    public string Foot { get; } = Name + " foot";
}
