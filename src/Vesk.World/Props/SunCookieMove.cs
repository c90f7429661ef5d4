using Vesk.Engine.Graphics;

namespace Vesk.World.Props;

/// <summary>Slides a light's cookie, like cloud shadows in the wind.</summary>
public sealed class SunCookieMove : Component
{
    [Authored] public Light lightData = null!;
    [Authored] public Vector2 axis;
    [Authored] public float speed;

    protected override void OnFrame() => lightData.CookieOffset += axis * speed * Time.Delta;
}
