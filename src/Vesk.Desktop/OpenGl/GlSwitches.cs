/*
 * Remembers the blending, culling and depth state last set and skips calls that would change
 * nothing. This holds only while the same state is not switched elsewhere on the context, as
 * nothing is read back from OpenGL.
 */
using Silk.NET.OpenGL;
using Vesk.Engine.Graphics;

namespace Vesk.Desktop.OpenGl;

/// <summary>Blending, depth and culling, switched only when a draw wants them otherwise.</summary>
internal sealed class GlSwitches(GL gl)
{
    /// <summary>
    /// Null until first set, so the first call goes through whatever the mode.
    /// </summary>
    private BlendMode? blend;
    private FaceCulling? culling;
    private (bool Tests, bool Writes)? depth;

    public void SetBlend(BlendMode mode)
    {
        if (blend == mode) return;

        blend = mode;
        Switch(GLEnum.Blend, mode != BlendMode.Opaque);
        gl.BlendEquation(mode == BlendMode.Maximum ? GLEnum.Max : GLEnum.FuncAdd);
        // Multiply gives source times target: 0.5 over 0.8 leaves 0.4. The last case serves
        // Maximum, whose equation ignores the factors, and Opaque, where blending is off.
        var (source, kept) = mode switch
        {
            BlendMode.Alpha => (GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha),
            BlendMode.Additive => (GLEnum.SrcAlpha, GLEnum.One),
            BlendMode.Multiply => (GLEnum.DstColor, GLEnum.Zero),
            _ => (GLEnum.One, GLEnum.One),
        };
        // Alpha adds up as coverage instead: 0.5 over 0.5 gives 0.5 + 0.5 * 0.5 = 0.75.
        gl.BlendFuncSeparate(source, kept, GLEnum.One, GLEnum.OneMinusSrcAlpha);
    }

    public void SetCulling(FaceCulling faces, bool mirrored)
    {
        // Mirroring reverses the winding, so the culled side is swapped before the comparison with
        // what OpenGL holds.
        if (mirrored && faces != FaceCulling.None)
        {
            faces = faces == FaceCulling.Back ? FaceCulling.Front : FaceCulling.Back;
        }
        if (culling == faces) return;

        culling = faces;
        Switch(GLEnum.CullFace, faces != FaceCulling.None);
        gl.CullFace(faces == FaceCulling.Front ? GLEnum.Front : GLEnum.Back);
    }

    public void SetDepth(bool tests, bool writes)
    {
        if (depth == (tests, writes)) return;

        depth = (tests, writes);
        Switch(GLEnum.DepthTest, tests);
        gl.DepthMask(writes);
    }

    private void Switch(GLEnum capability, bool on)
    {
        if (on) gl.Enable(capability);
        else gl.Disable(capability);
    }
}
