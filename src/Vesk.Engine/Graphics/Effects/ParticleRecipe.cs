namespace Vesk.Engine.Graphics.Effects;

/// <summary>Which way a particle's shape is turned.</summary>
public enum ParticleFacing
{
    /// <summary>Any way at birth, then spinning about an axis of its own.</summary>
    Tumbling,

    /// <summary>Its XY plane to the camera, spinning in it.</summary>
    Camera,

    /// <summary>Its Z axis along its flight.</summary>
    Flight,

    /// <summary>As the emitter was at its birth.</summary>
    Emitter,
}

/// <summary>
/// What a <see cref="ParticleEffect"/> emits and how that behaves. A pair of numbers is a range to draw from.
/// Lengths and speeds grow with the emitter's scale.
/// </summary>
public sealed record ParticleRecipe
{
    private static readonly Mesh Square = new(
        "Particle",
        [Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)],
        [0, 1, 2, 0, 2, 3]);

    /// <summary>Seconds of emission, or of one round when it loops.</summary>
    public float Duration { get; init; } = 0.1f;

    public bool Loops { get; init; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>Particles for each metre that the emitter travels.</summary>
    public float PerMetre { get; init; }

    /// <summary>No more are born while this many live.</summary>
    public int Capacity { get; init; } = 128;

    /// <summary>The radii of the ellipsoid in which they are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The middle of their fan, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>Degrees away from <see cref="Direction"/>: (0, 180) is every way, (90, 90) a ring.</summary>
    public (float Min, float Max) Spread { get; init; }

    public (float Min, float Max) Speed { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>How sharply the air slows them, per second.</summary>
    public float Drag { get; init; }

    /// <summary>They move and turn with the emitter, like a flame; otherwise they stay behind.</summary>
    public bool MovesWithEmitter { get; init; }

    /// <summary>About a metre across. Its vertex colours are not used.</summary>
    public Mesh Shape { get; init; } = Square;

    public ParticleFacing Facing { get; init; }

    /// <summary>Each particle gets one of them.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Multiplies its colour, from birth at 0 to death at 1.</summary>
    public Gradient? ColorOverLife { get; init; }

    public Curve? SizeOverLife { get; init; }

    private static Vertex Corner(float u, float v) =>
        new(new(u - 0.5f, v - 0.5f, 0), Vector3.Back, Color.White, new(u, v));
}
