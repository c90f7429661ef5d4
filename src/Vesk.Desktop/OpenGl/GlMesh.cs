/*
 * Keeps a mesh's vertices and indices in OpenGL buffers, with a vertex array that remembers how to
 * read them. The constructor records the layout while the buffers are still empty, and Bind fills
 * them on first use and whenever the mesh's revision differs. The matrices come from the device's
 * own instance buffer, which this class reads but neither fills nor deletes.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Vesk.Engine.Graphics;

namespace Vesk.Desktop.OpenGl;

/// <summary>A mesh's buffers, laid out as Common.glsl declares them.</summary>
internal sealed unsafe class GlMesh : GlObject
{
    private const uint FirstInstanceInput = 6;

    private readonly GL gl;
    private readonly uint layout, vertices, indices;
    private int? revision;

    public GlMesh(GL gl, Mesh mesh, uint instanceBuffer) : base(mesh)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        // The vertex array must be bound by now, as it remembers the index buffer; Bind relies on
        // that when it uploads indices.
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        Input(0, nameof(Vertex.Position), 3, GLEnum.Float);
        Input(1, nameof(Vertex.Normal), 3, GLEnum.Float);
        Input(2, nameof(Vertex.UV), 2, GLEnum.Float);
        Input(3, nameof(Vertex.Color), 4, GLEnum.UnsignedByte);
        Input(4, nameof(Vertex.Glow), 4, GLEnum.UnsignedByte);
        Input(5, nameof(Vertex.Gloss), 1, GLEnum.Float);

        gl.BindBuffer(GLEnum.ArrayBuffer, instanceBuffer);
        // A matrix takes four inputs, 6 to 9, whose rows start 16 bytes apart. The divisor of 1
        // moves them on once an instance, not once a vertex.
        for (var row = 0u; row < 4; row++)
        {
            var input = FirstInstanceInput + row;
            gl.EnableVertexAttribArray(input);
            gl.VertexAttribPointer(input, 4, GLEnum.Float, false, (uint)sizeof(Matrix4x4), (void*)(row * 16));
            gl.VertexAttribDivisor(input, 1);
        }
    }

    /// <summary>The device's sweeps since it was last drawn.</summary>
    public int IdleSweeps { get; set; }

    /// <summary>Uploads the mesh first if it has changed.</summary>
    public void Bind(Mesh mesh)
    {
        IdleSweeps = 0;
        gl.BindVertexArray(layout);
        if (revision == mesh.Revision) return;

        // A null revision marks the first upload; a mesh that changes after it is taken for one
        // that will change again.
        var usage = revision is null ? GLEnum.StaticDraw : GLEnum.StreamDraw;
        revision = mesh.Revision;
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.BufferData(GLEnum.ArrayBuffer, mesh.Vertices, usage);
        gl.BufferData(GLEnum.ElementArrayBuffer, mesh.Indices, usage);
    }

    protected override void Delete()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private void Input(uint index, string field, int size, GLEnum type)
    {
        gl.EnableVertexAttribArray(index);
        // Byte inputs are normalized, so 255 reaches the shader as 1.0.
        gl.VertexAttribPointer(
            index, size, type, type != GLEnum.Float, (uint)sizeof(Vertex), (void*)Marshal.OffsetOf<Vertex>(field));
    }
}
