using Vesk.Content.Kit;
using Vesk.Engine.Graphics;

namespace Vesk.Content.Cars;

/// <summary>
/// A vehicle's meshes and measurements. The origin is on the ground under its middle and the nose points along Z;
/// a point given for the right side has its twin at minus X. Meshes are built when first asked for.
/// </summary>
public sealed class VehicleModel
{
    private readonly Dictionary<(Color, bool), Mesh> bodies = [];

    public required string Name { get; init; }

    public required Color Colour { get; init; }

    /// <summary>Width, height and length.</summary>
    public required Vector3 Size { get; init; }

    /// <summary>Height of the bonnet: where the lower collider ends and the upper begins.</summary>
    public required float Waist { get; init; }

    /// <summary>Where along Z the part above the waist begins and ends.</summary>
    public required (float Back, float Front) Upper { get; init; }

    /// <summary>Z of the front axle, then of the rear one.</summary>
    public required float[] Axles { get; init; }

    /// <summary>Heights of the headlights and the tail lights.</summary>
    public required (float Front, float Rear) LampHeights { get; init; }

    public float WheelRadius { get; init; } = 0.37f;

    public float WheelWidth { get; init; } = 0.3f;

    public Color Rim { get; init; } = Palette.Concrete.Lighter(0.5f);

    /// <summary>Middle of the roof sign or the warning lamps, where there are any.</summary>
    public Vector3 Beacon { get; init; }

    /// <summary>Hubs at rest: front left, front right, rear left, rear right.</summary>
    public Vector3[] Wheels =>
    [
        .. from z in Axles
           from side in (int[])[-1, 1]
           select new Vector3(side * (Size.X / 2 - WheelWidth / 2 + 0.07f), WheelRadius, z),
    ];

    /// <summary>Two boxes for colliders; the lower one clears a kerb.</summary>
    public (Vector3 Centre, Vector3 Size)[] Boxes =>
    [
        (new(0, (WheelRadius + Waist) / 2, 0), Size with { Y = Waist - WheelRadius }),
        (new(0, (Waist + Size.Y) / 2, (Upper.Back + Upper.Front) / 2),
            new(Size.X - 0.25f, Size.Y - Waist, Upper.Front - Upper.Back)),
    ];

    public Vector3 Headlight => new(Size.X / 2 - 0.34f, LampHeights.Front, Size.Z / 2 + 0.02f);

    public Vector3 TailLight => new(Size.X / 2 - 0.34f, LampHeights.Rear, -Size.Z / 2 - 0.02f);

    public Vector3 Exhaust => new(Size.X / 2 - 0.45f, WheelRadius * 0.62f + 0.02f, -Size.Z / 2 - 0.12f);

    /// <summary>Where smoke rises from the engine.</summary>
    public Vector3 Bonnet => new(0, Waist, Size.Z / 2 - 0.7f);

    /// <summary>Everything but the wheels, in the model's own colour.</summary>
    public Mesh Body => BodyIn(Colour);

    /// <summary>Body and wheels in one plain mesh, for the distance.</summary>
    public Mesh Far => FarIn(Colour);

    /// <summary>The panels alone, in white, for a material to tint; drawn with <see cref="Trim"/>.</summary>
    public Mesh Paintwork => field ??= Build(new Color(1, 1, 1, 1), new(), new(), false).Shell.ToMesh($"{Name} paint");

    public Mesh Trim => field ??= Build(Colour, new(), new(), false).Trim.ToMesh($"{Name} trim");

    public Mesh Wheel => field ??= BuildWheel();

    internal Action<Coachwork> Design { get; init; } = null!;

    public Mesh BodyIn(Color colour) => Whole(colour, isFar: false);

    public Mesh FarIn(Color colour) => Whole(colour, isFar: true);

    private Mesh Whole(Color colour, bool isFar)
    {
        if (bodies.TryGetValue((colour, isFar), out var built)) return built;

        var mesh = new MeshBuilder();
        Build(colour, mesh, mesh, isFar);
        foreach (var hub in isFar ? Wheels : [])
        {
            var half = Vector3.UnitX * (WheelWidth / 2);
            mesh.Rod(hub - half, hub + half, WheelRadius, Coachwork.Rubber, 6);
        }

        return bodies[(colour, isFar)] = mesh.ToMesh(isFar ? $"{Name} far" : Name);
    }

    private Coachwork Build(Color colour, MeshBuilder shell, MeshBuilder trim, bool isFar)
    {
        var work = new Coachwork(this, colour, shell, trim, isFar);
        Design(work);
        return work;
    }

    private Mesh BuildWheel()
    {
        var mesh = new MeshBuilder();
        Fittings.Wheel(mesh, WheelRadius, WheelWidth, Rim.Shiny());
        return mesh.ToMesh($"{Name} wheel");
    }
}
