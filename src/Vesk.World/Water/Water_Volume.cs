using Vesk.Engine.Graphics;

namespace Vesk.World.Water;

/// <summary>Passes the whole picture through a material that colours whatever lies under water.</summary>
public sealed class Water_Volume : RenderFeature
{
    /// <summary>The name of the default material among the assets.</summary>
    public const string Resource = "Water_Volume";

    public _Settings settings = new();

    private CustomRenderPass? m_ScriptablePass;

    public override RenderMoment Moment => settings.renderPass;

    public override bool NeedsDepth => true;

    public override void Record(CommandBuffer commands, Camera camera, RenderTarget picture)
    {
        if (camera.IsReflection || (settings.material ??= Assets.Load<Material>(Resource)) is not { } material) return;

        m_ScriptablePass ??= new CustomRenderPass(material);
        m_ScriptablePass.source = picture;
        m_ScriptablePass.Record(commands);
    }

    public sealed class _Settings
    {
        public Material? material;
        public RenderMoment renderPass = RenderMoment.AfterSky;
    }

    private sealed class CustomRenderPass(Material _material)
    {
        public const string tempRenderTarget = "_TemporaryColourTexture";

        /// <summary>The pass makes none: the pipeline offers the depth by itself.</summary>
        public const string tempRenderTarget2 = "_TemporaryDepthTexture";

        public RenderTarget source = null!;

        public void Record(CommandBuffer commands)
        {
            var temporary = TemporaryTargets.Take(source.Width, source.Height, source.Format);
            temporary.Name = tempRenderTarget;
            commands.Blit(source, temporary, _material);
            commands.Blit(temporary, source);

            // The commands run before anybody else can ask for it.
            TemporaryTargets.Return(temporary);
        }
    }
}
