namespace Vesk.Engine.Graphics;

/// <summary>Gives reflective materials a cube map to mirror in place of the sky's plain colours.</summary>
public sealed class ReflectionProbe : Component
{
    [Authored] public RenderTarget? Cube { get; set; }

    /// <summary>The one that was enabled last.</summary>
    internal static ReflectionProbe? Current { get; private set; }

    protected internal override void OnEnable() => Current = this;

    protected internal override void OnDisable()
    {
        if (Current == this) Current = null;
    }
}
