using Vesk.Engine.Input;

namespace Vesk.Components.Animations;

/// <summary>Measures how far the pointer moved between the ends of the last two frames.</summary>
public sealed class ZirMouse : Component
{
    /// <summary>Pixels.</summary>
    public Vector2 Delta;

    private Vector3 lastMousePosition;

    protected override void OnStart() => lastMousePosition = Mouse.Position.XY0;

    protected override void OnLateFrame()
    {
        Delta = Mouse.Position - lastMousePosition.XY;
        lastMousePosition = Mouse.Position.XY0;
    }
}

/// <summary>The locator's entry for the <see cref="ZirMouse"/>.</summary>
public static class ZirMouseEntry
{
    extension(CommonGameplayFacade)
    {
        public static ref ZirMouse _zirMouse => ref CommonGameplayFacade.Entry<ZirMouse>();
    }
}
