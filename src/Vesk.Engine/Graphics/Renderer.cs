namespace Vesk.Engine.Graphics;

/// <summary>Anything that cameras draw. A kind of renderer says where it is and hands over a mesh when asked.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> LiveOnes = [];
    private static readonly Material[] Plain = [Material.Lit()];

    private int slot;

    /// <summary>Shared with whoever else has them; one per sub-mesh, the last serving for any further ones.</summary>
    [Authored]
    public Material[] Materials
    {
        get;
        set
        {
            field = value;
            Drawing.RendererGrid.Release(this);
        }
    } = Plain;

    [Authored] public bool CastsShadows { get; set; } = true;

    [Authored] public bool ReceivesShadows { get; set; } = true;

    /// <summary>Metres from the viewer beyond which it is left out.</summary>
    [Authored]
    public float DrawDistance
    {
        get;
        set
        {
            field = value;
            Drawing.RendererGrid.Release(this);
        }
    } = float.PositiveInfinity;

    /// <summary>
    /// From here on it shrinks, to nothing at <see cref="DrawDistance"/>, so that it never pops.
    /// </summary>
    [Authored] public float ShrinkDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Among blended things, a higher order is drawn later whatever the distance.</summary>
    [Authored] public int Order { get; set; }

    /// <summary>The first shared material; setting it leaves that one alone.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value];
    }

    /// <summary>The first of <see cref="OwnMaterials"/>.</summary>
    public Material OwnMaterial => OwnMaterials[0];

    /// <summary>Its materials, replaced at the first asking by copies that can be changed for it alone.</summary>
    public Material[] OwnMaterials
    {
        get
        {
            foreach (var material in Materials)
            {
                if (material.Owner != this) return Materials = Array.ConvertAll(Materials, Own);
            }

            return Materials;
        }
    }

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether it is switched on and within the main camera's view.</summary>
    public bool IsVisible => IsLive && Camera.Main is { } camera && camera.Sees(this);

    /// <summary>Values that hold over those of its materials.</summary>
    protected internal ShaderValues? Overrides { get; protected set; }

    internal static List<Renderer> Live => LiveOnes;

    /// <summary>Its place in <see cref="Live"/>.</summary>
    internal int Slot => slot;

    /// <summary>Where drawing keeps it, to find it by place.</summary>
    internal Drawing.RendererGrid.Filing Filing;

    /// <summary>Whether its bounds change only as its transform or its mesh does, and can be filed by place.</summary>
    internal virtual bool CanBeFiled => false;

    /// <summary>Whether it has nothing to draw at the moment, so that no view need look at it.</summary>
    internal virtual bool IsBlank => false;

    public Material MaterialOf(int subMesh) => Materials[Math.Min(subMesh, Materials.Length - 1)];

    /// <summary>
    /// What to draw for this view, if anything. Called only when in view, maybe several times a frame.
    /// </summary>
    protected internal abstract Mesh? MeshFor(in View view, out Matrix4x4 toWorld);

    protected internal override void OnValidate() => Drawing.Rehearsal.Enlist(this);

    protected internal override void OnEnable()
    {
        slot = LiveOnes.Count;
        LiveOnes.Add(this);
        Drawing.RendererGrid.Add(this);
    }

    protected internal override void OnDisable()
    {
        Drawing.RendererGrid.Remove(this);
        var last = LiveOnes[^1];
        (LiveOnes[slot], last.slot) = (last, slot);
        LiveOnes.RemoveAt(LiveOnes.Count - 1);
    }

    private Material Own(Material material)
    {
        if (material.Owner == this) return material;

        var copy = material.Copy();
        copy.Owner = this;
        return copy;
    }
}

/// <summary>Whom a mesh is wanted for.</summary>
/// <param name="Distance">Metres from the viewer to the renderer's bounds.</param>
/// <param name="ForShadows">Only its outline matters.</param>
public readonly record struct View(Camera Camera, float Distance = 0, bool ForShadows = false);
