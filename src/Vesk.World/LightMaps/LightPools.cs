using Vesk.Engine.Graphics;

namespace Vesk.World.LightMaps;

/// <summary>Draws what every point and spot light throws on level ground: the fake lighting's map.</summary>
public sealed class LightPools : RenderFeature
{
    private static readonly ShaderProperty[] Data = ["_PoolPlace", "_PoolColor", "_PoolCone"];

    private readonly Material material =
        new(Shader.Named("LightPool")) { Blend = BlendMode.Additive, TestsDepth = false };
    private readonly Mesh square = new("Pool", [At(-1, -1), At(-1, 1), At(1, 1), At(1, -1)], [0, 1, 2, 0, 2, 3]);

    public override RenderMoment Moment => RenderMoment.AfterBlended;

    public override void Record(CommandBuffer commands, Camera camera, RenderTarget picture)
    {
        // Of no size: it has the shader compiled with the first picture, whether or not a lamp is on.
        commands.Draw(square, Matrix4x4.CreateScale(0), material);

        var frustum = new Frustum(camera.View * camera.Projection);
        Span<Vector4> data = stackalloc Vector4[Data.Length];
        for (var i = 0; i < Light.Live.Count; i++)
        {
            var light = Light.Live[i];
            if (light.Type == LightType.Directional || light.Intensity <= 0 || !frustum.Touches(light.Bounds)) continue;

            light.Describe(data);
            for (var row = 0; row < Data.Length; row++) commands.SetGlobal(Data[row], data[row]);
            var onGround = Matrix4x4.CreateTranslation(light.Transform.Position.Flat);
            commands.Draw(square, Matrix4x4.CreateScale(light.Range) * onGround, material);
        }
    }

    private static Vertex At(float x, float z) => new(new Vector3(x, 0, z), Vector3.Up, Color.White);
}
