namespace Vesk.Engine.Graphics;

public enum RenderMoment { AfterOpaque, AfterSky, AfterBlended }

/// <summary>Extra drawing that a <see cref="CameraRenderer"/> does for its cameras.</summary>
public abstract class RenderFeature
{
    public bool Enabled { get; set; } = true;

    public abstract RenderMoment Moment { get; }

    /// <summary>It reads "_CameraDepth".</summary>
    public virtual bool NeedsDepth => false;

    /// <summary>The commands start with the camera's picture as their target and with its view.</summary>
    public abstract void Record(CommandBuffer commands, Camera camera, RenderTarget picture);
}
