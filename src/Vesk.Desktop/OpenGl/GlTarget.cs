/*
 * Gives a render target its storage and hands out framebuffers to draw into or read from. Open
 * marks the picture as stale when its top level is about to be drawn. Finished resolves
 * multisamples into the texture, and Refresh does so too, then rebuilds the mips, before a shader
 * reads it. With multisampling, top-level drawing goes to renderbuffers and reaches the texture
 * through that resolve; otherwise the texture is drawn into directly. Several of these methods
 * change the bound framebuffer, so callers must bind their own again.
 */
using Silk.NET.OpenGL;
using Vesk.Engine.Graphics;
using Texture = Vesk.Engine.Graphics.Texture;

namespace Vesk.Desktop.OpenGl;

/// <summary>A render target's texture and framebuffers. Multisamples are resolved when the picture is wanted.</summary>
internal sealed unsafe class GlTarget : GlTexture
{
    /// <summary>
    /// Filled on demand by Framebuffer, one entry for each mip and face that has been asked for.
    /// </summary>
    private readonly Dictionary<(int Mip, int Face), uint> framebuffers = [];
    private readonly (int Width, int Height) size;
    /// <summary>
    /// Each stays 0 where the target has no such part, and OpenGL takes 0 as "none" when attaching
    /// or deleting.
    /// </summary>
    private readonly uint depth, sampledColor, sampledFramebuffer;
    private readonly bool autoMips;
    private bool needsResolve, needsMips;

    public GlTarget(GL gl, RenderTarget target) : base(gl, target)
    {
        (size, autoMips) = ((target.Width, target.Height), target.AutoMips);
        IsDepth = target.Format is TargetFormat.Shadow or TargetFormat.Depth;
        // Depth targets and cubes are not multisampled. Others get what they ask for up to the
        // driver's limit: 8 wanted where 4 is the most gives 4.
        var samples = IsDepth || target.IsCube ? 1 : Math.Min(target.Samples, gl.GetInteger(GLEnum.MaxSamples));
        var format = StorageOf(target.Format);
        // The depth buffer takes the same sample count as the colour, or the framebuffer that
        // joins them would be incomplete.
        if (target.DepthBits > 0 && !IsDepth) depth = Storage(GLEnum.DepthComponent24, samples);
        if (samples > 1)
        {
            (sampledColor, sampledFramebuffer) = (Storage(format, samples), gl.GenFramebuffer());
            gl.BindFramebuffer(GLEnum.Framebuffer, sampledFramebuffer);
            gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Renderbuffer, sampledColor);
            gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, depth);
        }

        Edit();
        // Without this OpenGL expects a full chain down to 1x1, and a mipmapped filter would find
        // the texture incomplete.
        gl.TexParameter(Kind, GLEnum.TextureMaxLevel, target.MipLevels - 1);
        if (target.Format == TargetFormat.Shadow)
        {
            // Makes a lookup return the result of a depth comparison, as a sampler2DShadow
            // expects, and not the depth itself.
            gl.TexParameter(Kind, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        }

        for (var mip = 0; mip < target.MipLevels; mip++)
        {
            for (var face = 0; face < (target.IsCube ? 6 : 1); face++)
            {
                var surface = new Surface(target, mip, face);
                // The null pointer reserves room without filling it. A cube with 3 mips gets 3 * 6
                // = 18 images.
                gl.TexImage2D(ImageOf(face), mip, (int)format, (uint)surface.Width, (uint)surface.Height, 0,
                    IsDepth ? GLEnum.DepthComponent : GLEnum.Rgba, GLEnum.Float, null);
            }
        }
    }

    public bool IsDepth { get; }

    /// <summary>The framebuffer that holds the depth buffer.</summary>
    public uint DepthSource => sampledFramebuffer != 0 ? sampledFramebuffer : Framebuffer(0, 0);

    /// <summary>The framebuffer to draw into.</summary>
    public uint Open(int mip, int face)
    {
        // Drawing into a lower mip leaves both flags alone, so mips that are filled by hand are
        // not marked for regeneration by that.
        if (mip == 0) (needsResolve, needsMips) = (sampledFramebuffer != 0, autoMips);
        return needsResolve && mip == 0 ? sampledFramebuffer : Framebuffer(mip, face);
    }

    /// <summary>The framebuffer that holds the finished picture. Finding it may unbind the present one.</summary>
    public uint Finished(int mip = 0, int face = 0)
    {
        if (needsResolve)
        {
            needsResolve = false;
            // This has to come before the read binding: Framebuffer may create one, which binds it
            // for both drawing and reading.
            Gl.BindFramebuffer(GLEnum.DrawFramebuffer, Framebuffer(0, 0));
            Gl.BindFramebuffer(GLEnum.ReadFramebuffer, sampledFramebuffer);
            // The two rectangles are the same size because a multisample resolve cannot scale.
            Gl.BlitFramebuffer(0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height,
                ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        }

        return Framebuffer(mip, face);
    }

    /// <summary>Whether reading it takes a resolve, which unbinds the present framebuffer.</summary>
    public bool NeedsResolve => needsResolve;

    public override void Refresh(Texture texture)
    {
        base.Refresh(texture);
        // The resolve goes first, as the mips are computed from the level that it fills.
        if (needsResolve) Finished();
        if (needsMips) GenerateMips();
    }

    public void GenerateMips()
    {
        // Cleared here so that a direct call from the device also spares the next Refresh the
        // work.
        needsMips = false;
        Edit();
        Gl.GenerateMipmap(Kind);
    }

    protected override void Delete()
    {
        // Framebuffers go before the texture they point at, which the base class deletes.
        foreach (var framebuffer in framebuffers.Values) Gl.DeleteFramebuffer(framebuffer);
        Gl.DeleteFramebuffer(sampledFramebuffer);
        Gl.DeleteRenderbuffer(sampledColor);
        Gl.DeleteRenderbuffer(depth);
        base.Delete();
    }

    private static GLEnum StorageOf(TargetFormat format) => format switch
    {
        TargetFormat.Color => GLEnum.Rgba8,
        TargetFormat.Half4 => GLEnum.Rgba16f,
        TargetFormat.Float4 => GLEnum.Rgba32f,
        TargetFormat.Float2 => GLEnum.RG32f,
        TargetFormat.Shadow => GLEnum.DepthComponent16,
        _ => GLEnum.DepthComponent24,
    };

    /// <summary>
    /// The six cube faces have consecutive values in OpenGL, so face 2 is TextureCubeMapPositiveX +
    /// 2, the positive Y side.
    /// </summary>
    private GLEnum ImageOf(int face) => Kind == GLEnum.Texture2D ? Kind : GLEnum.TextureCubeMapPositiveX + face;

    private uint Storage(GLEnum format, int samples)
    {
        var buffer = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        // A count of 0 asks for ordinary storage without multisampling.
        Gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer, samples > 1 ? (uint)samples : 0, format, (uint)size.Width, (uint)size.Height);
        return buffer;
    }

    /// <summary>
    /// Leaves the framebuffer bound when it has to create it, but not when it is already known.
    /// </summary>
    private uint Framebuffer(int mip, int face)
    {
        if (framebuffers.TryGetValue((mip, face), out var framebuffer)) return framebuffer;

        Gl.BindFramebuffer(GLEnum.Framebuffer, framebuffers[(mip, face)] = framebuffer = Gl.GenFramebuffer());
        Gl.FramebufferTexture2D(
            GLEnum.Framebuffer, IsDepth ? GLEnum.DepthAttachment : GLEnum.ColorAttachment0, ImageOf(face), Handle, mip);
        // With no colour attached, OpenGL 3.3 calls the framebuffer incomplete unless its draw and
        // read buffers are off.
        if (IsDepth)
        {
            Gl.DrawBuffer(GLEnum.None);
            Gl.ReadBuffer(GLEnum.None);
        }
        else if (mip == 0 && sampledFramebuffer == 0)
        {
            // The depth buffer has the size of mip 0, so lower mips go without. Cube faces share
            // it, and a multisampled target has it on sampledFramebuffer instead.
            Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, depth);
        }

        return framebuffer;
    }
}
