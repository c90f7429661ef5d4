using Vesk.Engine.Graphics;

namespace Vesk.Engine.UI;

/// <summary>A canvas in its object's XY plane, read looking along Z: a sign, a name tag, a health bar.</summary>
public sealed class WorldCanvas : Canvas
{
    private CanvasRenderer? renderer;

    /// <summary>Metres from the viewer beyond which it is left out.</summary>
    [Authored] public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Whether it shows through whatever stands in front of it.</summary>
    [Authored] public bool ShowsThrough { get; set; }

    /// <summary>Whether the pointer can reach it through the main camera.</summary>
    [Authored] public bool TakesPointer { get; set; }

    /// <summary>
    /// The largest share of the viewer's picture height that it may cover, so that a name tag up close does not
    /// fill the screen; nearer, it is drawn smaller about its own place. Only the picture shrinks: the pointer meets
    /// it at its full size. 0 is no limit.
    /// </summary>
    [Authored] public float MostScreenShare { get; set; }

    /// <summary>From 0 to 1: what its size is drawn at through this camera, to keep within the limit.</summary>
    internal float ShrinkFor(Camera camera)
    {
        if (MostScreenShare <= 0 || camera.IsOrthographic) return 1;

        var height = Box.Area.Height * MathF.Abs(Transform.WorldScale.Y);

        // Depth along the view, not distance: off to one side a sign is no smaller in the picture.
        var depth = Vector3.Dot(Transform.Position - camera.Transform.Position, camera.Transform.Forward);
        var seen = 2 * depth * MathF.Tan(camera.FieldOfView * MathF.PI / 360);
        return depth <= 0 || height <= MostScreenShare * seen ? 1 : MostScreenShare * seen / height;
    }

    internal override Vector3? ToWorld(Vector2 screenPoint)
    {
        if (!TakesPointer || Camera.Main is not { } camera) return null;

        var ray = camera.RayThrough(screenPoint);
        return ray.HitsPlane(Transform.Position, Transform.Forward, out var distance) ? ray.At(distance) : null;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        renderer ??= Object.First<CanvasRenderer>() ?? Object.Add(new CanvasRenderer { Canvas = this });
        (renderer.Enabled, renderer.DrawDistance, renderer.Order) = (true, DrawDistance, Order);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        renderer?.Enabled = false;
    }
}
