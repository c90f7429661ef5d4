using Vesk.Engine.Input;

namespace Vesk.Components.Activators;

/// <summary>Invokes an event at each press of a key.</summary>
public sealed class DoActionOnKeyDown : Component
{
    [Authored] public Key keyCode;
    [Authored] public BoundEvent? action;

    /// <summary>For the keys of whatever has captured the keyboard.</summary>
    [Authored] internal bool _evenIfCaptured;

    protected override void OnFrame()
    {
        if (_evenIfCaptured ? Keyboard.PressedEvenIfCaptured(keyCode) : Keyboard.Pressed(keyCode)) action?.Invoke();
    }
}
