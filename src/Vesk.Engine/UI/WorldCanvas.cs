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
