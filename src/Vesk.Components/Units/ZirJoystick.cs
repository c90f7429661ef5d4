using Vesk.Engine.UI;

namespace Vesk.Components.Units;

/// <summary>Gives any component the scene's on-screen joystick.</summary>
public sealed class ZirJoystick : ZirSingleton<ZirJoystick>
{
    private Joystick? _joystick;

    /// <summary>The two axes, each from -1 to 1; at rest while the scene shows no joystick.</summary>
    public static Vector2 Delta => Instance.Joystick?.Direction ?? default;

    public Joystick? Joystick => _joystick = _joystick.FindIfNull();
}
