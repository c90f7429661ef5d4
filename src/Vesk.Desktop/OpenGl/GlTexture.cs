using Silk.NET.OpenGL;
using Vesk.Engine.Graphics;
using Texture = Vesk.Engine.Graphics.Texture;

namespace Vesk.Desktop.OpenGl;

/// <summary>A texture object, which follows its bitmap's pixels and its owner's filter and wrap.</summary>
internal class GlTexture(GL gl, Texture owner) : GlObject(owner)
{
    /// <summary>Textures are set up on a unit that no shader reads, so that nothing bound for a draw is lost.</summary>
    private const int WorkUnit = 15;

    private (TextureFilter, TextureWrap)? sampling;
    private int? revision;

    public uint Handle { get; } = gl.GenTexture();

    public GLEnum Kind { get; } = owner is RenderTarget { IsCube: true } ? GLEnum.TextureCubeMap : GLEnum.Texture2D;

    protected GL Gl => gl;

    /// <summary>Brings it up to date before a shader reads it.</summary>
    public virtual void Refresh(Texture texture)
    {
        var hasMips = texture is RenderTarget { MipLevels: > 1 } or Bitmap { Filter: TextureFilter.Trilinear };
        if (sampling != (texture.Filter, texture.Wrap))
        {
            (sampling, revision) = ((texture.Filter, texture.Wrap), null);
            var filter = texture.Filter == TextureFilter.Point ? GLEnum.Nearest : GLEnum.Linear;
            var wrap = texture.Wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
            Edit();
            Gl.TexParameter(Kind, GLEnum.TextureMinFilter, (int)(hasMips ? GLEnum.LinearMipmapLinear : filter));
            Gl.TexParameter(Kind, GLEnum.TextureMagFilter, (int)filter);
            Gl.TexParameter(Kind, GLEnum.TextureWrapS, (int)wrap);
            Gl.TexParameter(Kind, GLEnum.TextureWrapT, (int)wrap);
        }

        if (texture is not Bitmap bitmap || revision == bitmap.Revision) return;

        revision = bitmap.Revision;
        Edit();
        Gl.TexImage2D(Kind, 0, (int)GLEnum.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
            GLEnum.Rgba, GLEnum.UnsignedByte, bitmap.Pixels);
        if (hasMips) Gl.GenerateMipmap(Kind);
    }

    public void Bind(int unit)
    {
        Gl.ActiveTexture(GLEnum.Texture0 + unit);
        Gl.BindTexture(Kind, Handle);
    }

    protected void Edit() => Bind(WorkUnit);

    protected override void Delete() => Gl.DeleteTexture(Handle);
}
