using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Vesk.Desktop.Windowing;
using Vesk.Engine.Graphics;

namespace Vesk.Bench;

/// <summary>
/// The drawing case in plain OpenGL calls, in a window of its own: the least that would draw the same orchard with
/// the same sun shadow and one full-screen pass, against which the engine's frame is judged.
/// </summary>
/// <remarks>
/// Of the two filtered shadows that the software renderer's budget knows, a 1024 depth map and a blurred 512 RG32F
/// one, this is the depth map, read with the hardware's comparison and bilinear filtering at two taps a pixel, so
/// that each pixel weighs eight texels. It is what the engine draws for the sun, so the two frames differ in what
/// the engine adds and not in how soft the shadow is. Colours are lit per vertex; only the shadow and the pass read
/// textures.
/// </remarks>
internal sealed unsafe class BareDrawing : IDisposable
{
    private const int Width = 1280, Height = 720;

    /// <summary>Ten balls a draw: a hundred draws, the count at which the renderer's budget was measured.</summary>
    private const int BallsPerDraw = 10;

    /// <summary>
    /// Metres across half the sun's map, and toward the sun from its middle, as the engine spans it at its default
    /// shadow distance.
    /// </summary>
    private const float ShadowRadius = 36, ShadowReachTowardSun = 150;

    private const string LitVertex = """
        #version 330 core
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec4 aColor;
        uniform mat4 uViewProjection;
        uniform mat4 uSunMap;
        uniform vec3 uTowardSun;
        uniform vec3 uSunColor;
        uniform float uSunTexel;
        out vec3 vShaded;
        out vec3 vSunlit;
        out vec3 vSunMapAt;

        void main()
        {
            gl_Position = uViewProjection * vec4(aPosition, 1.0);
            float facing = max(dot(aNormal, uTowardSun), 0.0);
            vec3 sky = mix(vec3(0.32, 0.36, 0.42), vec3(0.45, 0.55, 0.7), aNormal.y * 0.5 + 0.5);
            vShaded = aColor.rgb * sky;
            vSunlit = aColor.rgb * uSunColor * facing;

            // Off the surface by a texel and a half, or it would shadow itself in stripes.
            vec3 lifted = aPosition + (aNormal * 1.5 + uTowardSun) * uSunTexel;
            vSunMapAt = (uSunMap * vec4(lifted, 1.0)).xyz;
        }
        """;

    private const string LitFragment = """
        #version 330 core
        uniform sampler2DShadow uSunDepth;
        uniform vec2 uAside;
        in vec3 vShaded;
        in vec3 vSunlit;
        in vec3 vSunMapAt;
        out vec4 fragColor;

        void main()
        {
            vec3 aside = vec3(uAside, 0.0);
            float lit = 0.5 * (texture(uSunDepth, vSunMapAt + aside) + texture(uSunDepth, vSunMapAt - aside));
            fragColor = vec4(vShaded + vSunlit * lit, 1.0);
        }
        """;

    private const string DepthVertex = """
        #version 330 core
        layout(location = 0) in vec3 aPosition;
        uniform mat4 uViewProjection;
        void main() { gl_Position = uViewProjection * vec4(aPosition, 1.0); }
        """;

    private const string DepthFragment = """
        #version 330 core
        void main() { }
        """;

    /// <summary>A triangle over the whole screen that softens each pixel by as much as its neighbours differ.</summary>
    private const string PassVertex = """
        #version 330 core
        out vec2 vAt;
        void main()
        {
            vAt = vec2(gl_VertexID == 2 ? 2.0 : 0.0, gl_VertexID == 1 ? 2.0 : 0.0);
            gl_Position = vec4(vAt * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string PassFragment = """
        #version 330 core
        uniform sampler2D uPicture;
        in vec2 vAt;
        out vec4 fragColor;

        #define beside(x, y) textureOffset(uPicture, vAt, ivec2(x, y)).rgb

        void main()
        {
            vec3 middle = beside(0, 0);
            vec3 around = (beside(-1, 0) + beside(1, 0) + beside(0, -1) + beside(0, 1)) * 0.25;
            fragColor = vec4(mix(middle, around, min(length(around - middle) * 2.0, 0.6)), 1.0);
        }
        """;

    private readonly DesktopWindow window = new("Bare OpenGL", Width, Height, mayBeUnseen: true);
    private readonly GL gl;
    private readonly uint lit, depth, pass, layout, empty, vertices, indices;
    private readonly uint shadowMap, shadowFramebuffer, picture, pictureDepth, pictureFramebuffer;
    private readonly Run[] draws, casterDraws;

    public BareDrawing()
    {
        gl = window.Gl;
        var (corners, order, draws, casterDraws) = Plant();
        (this.draws, this.casterDraws) = (draws, casterDraws);
        (lit, depth, pass) = (Program(LitVertex, LitFragment), Program(DepthVertex, DepthFragment),
            Program(PassVertex, PassFragment));
        (layout, empty, vertices, indices) = (gl.GenVertexArray(), gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.BufferData<BareVertex>(GLEnum.ArrayBuffer, corners, GLEnum.StaticDraw);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, order, GLEnum.StaticDraw);
        Input(0, nameof(BareVertex.Position), 3, GLEnum.Float);
        Input(1, nameof(BareVertex.Normal), 3, GLEnum.Float);
        Input(2, nameof(BareVertex.Color), 4, GLEnum.UnsignedByte);

        shadowMap = Texture(GLEnum.DepthComponent16, OrchardLoad.ShadowResolution, OrchardLoad.ShadowResolution);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        shadowFramebuffer = Framebuffer(GLEnum.DepthAttachment, shadowMap);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);

        picture = Texture(GLEnum.Rgba8, Width, Height);
        pictureDepth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, pictureDepth);
        gl.RenderbufferStorage(GLEnum.Renderbuffer, GLEnum.DepthComponent24, Width, Height);
        pictureFramebuffer = Framebuffer(GLEnum.ColorAttachment0, picture);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, pictureDepth);

        var (eye, look) = (OrchardLoad.CameraPosition, OrchardLoad.CameraRotation);
        var viewProjection = Projections.View(eye, look) * Projections.Perspective(
            OrchardLoad.FieldOfView, (float)Width / Height, OrchardLoad.Near, OrchardLoad.Far);
        var middle = eye + look * Vector3.Forward * (ShadowRadius * 0.7f);
        var sunMap = Projections.View(middle, OrchardLoad.SunRotation)
            * Projections.Orthographic(ShadowRadius, ShadowRadius, -ShadowReachTowardSun, ShadowRadius * 2);

        var (towardSun, sunColor) = (OrchardLoad.SunRotation * Vector3.Back, OrchardLoad.SunColor);
        gl.UseProgram(lit);
        Set(lit, "uViewProjection", viewProjection);
        Set(lit, "uSunMap", sunMap * Projections.ToTexture);
        gl.Uniform3(gl.GetUniformLocation(lit, "uTowardSun"), towardSun.X, towardSun.Y, towardSun.Z);
        gl.Uniform3(gl.GetUniformLocation(lit, "uSunColor"), sunColor.R, sunColor.G, sunColor.B);
        gl.Uniform1(gl.GetUniformLocation(lit, "uSunTexel"), 2 * ShadowRadius / OrchardLoad.ShadowResolution);
        gl.Uniform2(gl.GetUniformLocation(lit, "uAside"), 0.5f / OrchardLoad.ShadowResolution,
            0.3f / OrchardLoad.ShadowResolution);
        gl.UseProgram(depth);
        Set(depth, "uViewProjection", sunMap);

        gl.FrontFace(GLEnum.CW);
        gl.Enable(GLEnum.CullFace);
        gl.DepthFunc(GLEnum.Lequal);
        gl.Disable(GLEnum.Dither);
    }

    public void Draw()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, shadowFramebuffer);
        gl.Viewport(0, 0, OrchardLoad.ShadowResolution, OrchardLoad.ShadowResolution);
        gl.Enable(GLEnum.DepthTest);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.UseProgram(depth);
        gl.BindVertexArray(layout);
        foreach (var run in casterDraws) DrawRun(run);

        gl.BindFramebuffer(GLEnum.Framebuffer, pictureFramebuffer);
        gl.Viewport(0, 0, Width, Height);
        gl.ClearColor(0.55f, 0.7f, 0.85f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.UseProgram(lit);
        gl.BindTexture(GLEnum.Texture2D, shadowMap);
        foreach (var run in draws) DrawRun(run);

        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        gl.Disable(GLEnum.DepthTest);
        gl.UseProgram(pass);
        gl.BindTexture(GLEnum.Texture2D, picture);
        gl.BindVertexArray(empty);
        gl.DrawArrays(GLEnum.Triangles, 0, 3);
    }

    /// <summary>Sends OpenGL calls to this window again, after another has drawn.</summary>
    public void MakeCurrent() => window.MakeCurrent();

    /// <summary>Waits until the last pixel is drawn.</summary>
    public void Finish() => gl.Finish();

    public void Dispose()
    {
        MakeCurrent();
        foreach (var program in new[] { lit, depth, pass }) gl.DeleteProgram(program);
        gl.DeleteVertexArrays([layout, empty]);
        gl.DeleteBuffers([vertices, indices]);
        gl.DeleteFramebuffers([shadowFramebuffer, pictureFramebuffer]);
        gl.DeleteTextures([shadowMap, picture]);
        gl.DeleteRenderbuffer(pictureDepth);
        window.Dispose();
    }

    /// <summary>The whole orchard in one buffer, in runs of ten balls from the nearest, and the ground.</summary>
    private static (BareVertex[], int[], Run[] All, Run[] Casting) Plant()
    {
        var ball = OrchardLoad.Ball();
        var balls = OrchardLoad.Balls(ball.TriangleCount);
        List<BareVertex> corners = [];
        List<int> order = [];
        List<Run> all = [], casting = [];
        for (var first = 0; first < balls.Length; first += BallsPerDraw)
        {
            var (start, last) = (order.Count, Math.Min(first + BallsPerDraw, balls.Length));
            for (var i = first; i < last; i++) Add(ball, balls[i]);
            var run = new Run(start, order.Count - start);
            all.Add(run);

            // The casters are the nearest balls, as many as fill whole runs.
            if (OrchardLoad.Casts(last - 1, ball.TriangleCount)) casting.Add(run);
        }

        // Last, so that the balls hide it rather than it being drawn where they then cover it.
        var ground = order.Count;
        Add(OrchardLoad.Ground(), Vector3.Zero);
        all.Add(new Run(ground, order.Count - ground));
        return ([.. corners], [.. order], [.. all], [.. casting]);

        void Add(Mesh mesh, Vector3 at)
        {
            var offset = corners.Count;
            foreach (var corner in mesh.Vertices)
            {
                corners.Add(new BareVertex(corner.Position + at, corner.Normal, corner.Color));
            }

            foreach (var index in mesh.Indices) order.Add(offset + index);
        }
    }

    private void DrawRun(Run run) => gl.DrawElements(
        GLEnum.Triangles, (uint)run.Count, GLEnum.UnsignedInt, (void*)(run.First * sizeof(int)));

    private uint Program(string vertexText, string fragmentText)
    {
        var program = gl.CreateProgram();
        var stages = new[] { (ShaderType.VertexShader, vertexText), (ShaderType.FragmentShader, fragmentText) }
            .Select(stage => Compile(stage.Item1, stage.Item2)).ToArray();
        foreach (var stage in stages) gl.AttachShader(program, stage);
        gl.LinkProgram(program);
        foreach (var stage in stages) gl.DeleteShader(stage);
        return gl.GetProgram(program, GLEnum.LinkStatus) != 0
            ? program
            : throw new InvalidOperationException(gl.GetProgramInfoLog(program));
    }

    private uint Compile(ShaderType type, string text)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, text);
        gl.CompileShader(shader);
        return gl.GetShader(shader, GLEnum.CompileStatus) != 0
            ? shader
            : throw new InvalidOperationException(gl.GetShaderInfoLog(shader));
    }

    private void Set(uint program, string name, Matrix4x4 matrix) =>
        gl.UniformMatrix4(gl.GetUniformLocation(program, name), 1, false, (float*)&matrix);

    private uint Texture(GLEnum format, int width, int height)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(GLEnum.Texture2D, texture);
        var isDepth = format == GLEnum.DepthComponent16;
        gl.TexImage2D(GLEnum.Texture2D, 0, (int)format, (uint)width, (uint)height, 0,
            isDepth ? GLEnum.DepthComponent : GLEnum.Rgba, GLEnum.Float, null);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }

    private uint Framebuffer(GLEnum attachment, uint texture)
    {
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, attachment, GLEnum.Texture2D, texture, 0);
        return framebuffer;
    }

    private void Input(uint index, string field, int size, GLEnum type)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, type, type != GLEnum.Float, (uint)sizeof(BareVertex),
            (void*)Marshal.OffsetOf<BareVertex>(field));
    }

    /// <summary>Indices into the one buffer that a draw call takes.</summary>
    private readonly record struct Run(int First, int Count);

    private struct BareVertex(Vector3 position, Vector3 normal, uint color)
    {
        public Vector3 Position = position;
        public Vector3 Normal = normal;
        public uint Color = color;
    }
}
