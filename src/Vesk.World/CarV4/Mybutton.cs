using Vesk.Engine.UI;

namespace Vesk.World.CarV4;

/// <summary>An on-screen pedal whose press builds up while it is held.</summary>
public sealed class Mybutton : Component
{
    /// <summary>Full presses a second.</summary>
    [Authored] internal float sensitivity = 2;

    public bool isPressed { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float dampenPress { get; private set; }

    /// <summary>The press, which counts for nothing once the pedal is let go.</summary>
    internal float HeldPress => isPressed ? dampenPress : 0;

    public void onClickDown() => isPressed = true;

    public void onClickUp() => isPressed = false;

    protected override void OnStart()
    {
        var pointer = Object.Add(new PointerRelay());
        pointer.Down.Add(onClickDown);
        pointer.Up.Add(onClickUp);
    }

    protected override void OnFrame() =>
        dampenPress = Scalar.Towards(dampenPress, isPressed ? 1 : 0, sensitivity * Time.Delta);
}
