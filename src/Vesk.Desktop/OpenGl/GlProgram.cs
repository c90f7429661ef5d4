/*
 * Learns from a linked program which uniforms and samplers it has, then keeps their values up to
 * date. The constructor gives samplers their texture units and remembers what the other uniforms
 * start with. For a draw, SendValues looks up each uniform by name and sends it if its stamp
 * differs from the one last sent. The program must be in use by then, since the uniform calls act
 * on the current program.
 */
using Silk.NET.OpenGL;
using Vesk.Engine.Graphics;

namespace Vesk.Desktop.OpenGl;

/// <summary>A linked program, which is sent only the values that it reads and that have changed.</summary>
internal sealed unsafe class GlProgram
{
    private readonly GL gl;
    private readonly List<Uniform> uniforms = [];

    public GlProgram(GL gl, uint handle)
    {
        (this.gl, Handle) = (gl, handle);
        gl.UseProgram(handle);
        ModelLocation = gl.GetUniformLocation(handle, "_Model");
        // The location is -1 when the shader does not read "aModel"; the device then sets _Model
        // and draws the instances one by one.
        IsInstanced = gl.GetAttribLocation(handle, "aModel") >= 0;
        for (var index = 0u; index < gl.GetProgram(handle, GLEnum.ActiveUniforms); index++)
        {
            // OpenGL reports an array as "name[0]", so the bracket is cut off to get the name that
            // values are looked up by.
            var name = gl.GetActiveUniform(handle, index, out var length, out var type).Split('[')[0];
            var location = gl.GetUniformLocation(handle, name);
            if (type is UniformType.Sampler2D or UniformType.SamplerCube or UniformType.Sampler2DShadow)
            {
                // A sampler's unit is its place in Samplers: the third one reads unit 2, where the
                // device binds the texture found under that name.
                gl.Uniform1(location, Samplers.Count);
                Samplers.Add(name);
            }
            else if (location != ModelLocation)
            {
                // Sixteen floats have room for the largest type that Send handles, a 4x4 matrix.
                var initial = new float[16];
                fixed (float* numbers = initial) gl.GetUniform(handle, location, numbers);
                uniforms.Add(new Uniform(name, location, type, length, initial));
            }
        }
    }

    public uint Handle { get; }

    public int ModelLocation { get; }

    public bool IsInstanced { get; }

    /// <summary>By texture unit.</summary>
    public List<ShaderProperty> Samplers { get; } = [];

    public void SendValues(in DrawCall call)
    {
        foreach (var uniform in uniforms)
        {
            var value = call.Find(uniform.Name);
            // A missing value counts as stamp 0, so a uniform that the last draw set goes back to
            // its initial numbers instead of leaking into this one.
            var stamp = value?.Stamp ?? 0;
            if (uniform.Stamp == stamp) continue;

            uniform.Stamp = stamp;
            Send(uniform, value is null ? uniform.Initial : value.Numbers);
        }
    }

    private void Send(Uniform uniform, ReadOnlySpan<float> numbers)
    {
        var at = uniform.Location;
        // A value with too few numbers for its type matches no case, and nothing is sent.
        switch (uniform.Type, numbers.Length)
        {
            case (UniformType.Float or UniformType.Bool, > 0):
                gl.Uniform1(at, numbers[0]);
                break;
            case (UniformType.Int, > 0):
                gl.Uniform1(at, (int)numbers[0]);
                break;
            case (UniformType.FloatVec2, >= 2):
                gl.Uniform2(at, 1, numbers);
                break;
            case (UniformType.FloatVec3, >= 3):
                gl.Uniform3(at, 1, numbers);
                break;
            case (UniformType.FloatVec4, >= 4):
                // Four numbers make one vector, capped at the array's declared length: 32 numbers
                // for an array of 6 send min(8, 6) = 6 vectors.
                gl.Uniform4(at, (uint)Math.Min(numbers.Length / 4, uniform.Length), numbers);
                break;
            case (UniformType.FloatMat4, >= 16):
                gl.UniformMatrix4(at, 1, false, numbers);
                break;
        }
    }

    private sealed record Uniform(ShaderProperty Name, int Location, UniformType Type, int Length, float[] Initial)
    {
        /// <summary>Of the value that the program holds; 0 for its initial one.</summary>
        public long Stamp { get; set; }
    }
}
