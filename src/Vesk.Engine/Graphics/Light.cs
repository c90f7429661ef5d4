namespace Vesk.Engine.Graphics;

public enum LightType { Directional, Point, Spot }

/// <summary>Shines along its object's Z axis. The brightest directional light is the sun.</summary>
public sealed class Light : Component
{
    private static readonly List<Light> LiveOnes = [];

    [Authored] public LightType Type { get; set; }

    [Authored] public Color Color { get; set; } = Color.White;

    [Authored] public float Intensity { get; set; } = 1;

    /// <summary>Metres at which a point or spot light has faded out.</summary>
    [Authored] public float Range { get; set; } = 10;

    /// <summary>Degrees across a spot's cone.</summary>
    [Authored] public float SpotAngle { get; set; } = 60;

    /// <summary>Only the sun casts any.</summary>
    [Authored] public bool CastsShadows { get; set; } = true;

    /// <summary>A pattern that a directional light shines through, repeated.</summary>
    [Authored] public Texture? Cookie { get; set; }

    /// <summary>Metres that the pattern covers.</summary>
    [Authored] public float CookieSize { get; set; } = 10;

    /// <summary>Metres by which the pattern is shifted.</summary>
    [Authored] public Vector2 CookieOffset { get; set; }

    public static IReadOnlyList<Light> Live => LiveOnes;

    public static Light? Sun
    {
        get
        {
            Light? sun = null;
            foreach (var light in LiveOnes)
            {
                if (light.Type == LightType.Directional && (sun is null || light.Intensity > sun.Intensity))
                {
                    sun = light;
                }
            }

            return sun;
        }
    }

    public Vector3 Radiance => Color.Rgb * Intensity;

    /// <summary>What a point or spot light can reach.</summary>
    public Bounds Bounds => Bounds.Around(Transform.Position, new Vector3(Range * 2));

    /// <summary>Writes a point or spot light as the three vectors that shaders take.</summary>
    public void Describe(Span<Vector4> data)
    {
        var half = SpotAngle * Scalar.ToRadians / 2;
        var (outer, inner) = Type == LightType.Spot ? (MathF.Cos(half), MathF.Cos(half * 0.4f)) : (-2f, -1f);
        data[0] = new Vector4(Transform.Position, 1 / (Range * Range));
        data[1] = new Vector4(Radiance, 0);
        data[2] = new Vector4(Transform.Forward, -outer) / MathF.Max(inner - outer, 1e-4f);
    }

    protected internal override void OnValidate()
    {
        if (Type != LightType.Directional) RenderPipeline.Expect(Drawing.SceneLighting.HasLocalLights);
    }

    protected internal override void OnEnable() => LiveOnes.Add(this);

    protected internal override void OnDisable() => LiveOnes.Remove(this);
}
