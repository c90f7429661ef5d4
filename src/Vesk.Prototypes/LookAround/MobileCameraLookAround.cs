using Vesk.Core.Input;
using Vesk.Engine.Input;

namespace Vesk.Prototypes.LookAround;

/// <summary>First-person look by dragging: it pitches its own object and turns its parent.</summary>
public sealed class MobileCameraLookAround : SmartScript
{
    /// <summary>Degrees a second for each unit of pointer movement in a frame.</summary>
    [Authored] public float sensitivity = 10;

    /// <summary>Degrees; positive looks down.</summary>
    [Authored] public float xRotation;

    protected override void OnFrame()
    {
        // The way from where the last finger left to where this one lands is no drag.
        if (!KInput.IsMousePressing || KInput.IsMousePressed) return;

        var rate = sensitivity * Time.Delta;
        xRotation = Math.Clamp(xRotation - Axes.Named(Axes.MouseY) * rate, -90, 90);
        Transform.LocalRotation = Quaternion.FromEuler(xRotation, 0, 0);
        Transform.Parent?.LocalRotation *= Quaternion.FromYaw(Axes.Named(Axes.MouseX) * rate);
    }
}
