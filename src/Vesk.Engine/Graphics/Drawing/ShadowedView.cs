namespace Vesk.Engine.Graphics.Drawing;

/// <summary>
/// The view on which a light's map is seen. A caster matters to it only if the space that its shadow sweeps through,
/// down along the light, reaches into the view.
/// </summary>
/// <param name="Light">The way that the light shines.</param>
/// <param name="Reach">Metres along the light beyond which nothing is shadowed.</param>
internal readonly record struct ShadowedView(Frustum View, Vector3 Light, float Reach)
{
    /// <summary>Metres below its foot that a shadow may still fall on something: a quay's edge, a ditch.</summary>
    private const float Drop = 6;

    /// <summary>Metres round a caster that the blur of its shadow spreads.</summary>
    private const float Blur = 1;

    /// <summary>The steepest slant that is followed to its end; a lower sun's shadows end at the reach.</summary>
    private const float LowestSun = 0.05f;

    public bool Misses(in Bounds caster)
    {
        var length = MathF.Min((caster.Size.Y + Drop) / MathF.Max(-Light.Y, LowestSun), Reach);
        var near = Bounds.Around(caster.Center, caster.Size + new Vector3(2 * Blur));
        var far = new Bounds(near.Min + Light * length, near.Max + Light * length);
        return !View.Touches(near.Including(far));
    }
}
