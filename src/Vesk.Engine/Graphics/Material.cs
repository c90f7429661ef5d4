namespace Vesk.Engine.Graphics;

public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
    Multiply,

    /// <summary>Keeps the larger value of each channel.</summary>
    Maximum,
}

public enum FaceCulling { Back, Front, None }

/// <summary>A shader, its values and how its output meets the picture. Shared by all who are given it.</summary>
public sealed class Material : ShaderValues
{
    private Material? original;

    public Material(Shader shader)
    {
        Shader = shader;
        Color = Color.White;
        Set(ShaderProperty.Smoothness, 1);
    }

    public string Name
    {
        get => field ?? Shader.Name;
        set;
    }

    public Shader Shader { get; }

    /// <summary>Anything but opaque is drawn after the sky, far to near, and writes no depth.</summary>
    public BlendMode Blend { get; set; }

    public FaceCulling Culling { get; set; }

    /// <summary>False shows it through whatever stands in front.</summary>
    public bool TestsDepth
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            DepthTestChanges++;
        }
    } = true;

    /// <summary>Rises whenever any material starts or stops testing depth; only its changes matter.</summary>
    internal static int DepthTestChanges { get; private set; }

    /// <summary>Renderers that share this material and a mesh are drawn in one call.</summary>
    public bool Instanced
    {
        get => IsOn("INSTANCED");
        init => Switch("INSTANCED", value);
    }

    /// <summary>
    /// Two numbers in which copies of an instanced material may differ and still be drawn in one call. The shader finds
    /// them in <c>_Model[0].w</c> and <c>_Model[1].w</c>.
    /// </summary>
    public (ShaderProperty First, ShaderProperty Second)? PerInstance { get; init; }

    /// <summary>"_Color", which multiplies the vertex colours.</summary>
    public Color Color
    {
        get => ColorOf(ShaderProperty.Color);
        set => Set(ShaderProperty.Color, value);
    }

    /// <summary>"_EmissionColor", added to the whole surface unless the keyword "_EMISSION" was switched off.</summary>
    public Color Emission
    {
        get => ColorOf(ShaderProperty.EmissionColor);
        set => Set(ShaderProperty.EmissionColor, value);
    }

    /// <summary>"_MainTex".</summary>
    public Texture? Texture
    {
        get => TextureOf(ShaderProperty.MainTexture);
        set => Set(ShaderProperty.MainTexture, value);
    }

    /// <summary>The renderer whose own copy this is.</summary>
    internal Renderer? Owner { get; set; }

    /// <summary>
    /// The material this was copied from while only <see cref="PerInstance"/> tells them apart; else itself.
    /// </summary>
    internal Material BatchMaterial =>
        original is not null && PerInstance is var (first, second) && Matches(original, first, second)
        && (Blend, Culling, TestsDepth) == (original.Blend, original.Culling, original.TestsDepth)
            ? original
            : this;

    public static Material Lit(Color? color = null) => new(Shader.Lit) { Color = color ?? Color.White };

    public static Material Unlit(Color? color = null) => new(Shader.Unlit) { Color = color ?? Color.White };

    /// <summary>Unlit, blended by alpha and seen from both sides.</summary>
    public static Material Transparent(Color? color = null, Texture? texture = null) => new(Shader.Unlit)
    {
        Color = color ?? Color.White,
        Texture = texture,
        Blend = BlendMode.Alpha,
        Culling = FaceCulling.None,
    };

    public Material Copy()
    {
        var copy = new Material(Shader)
        {
            Name = Name,
            Blend = Blend,
            Culling = Culling,
            TestsDepth = TestsDepth,
            PerInstance = PerInstance,
            original = PerInstance is null ? null : original ?? this,
        };
        copy.CopyFrom(this);
        return copy;
    }

    public override string ToString() => Name;
}
