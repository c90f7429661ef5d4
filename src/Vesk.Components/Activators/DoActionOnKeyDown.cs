using Vesk.Engine.Input;

namespace Vesk.Components.Activators;

/// <summary>Invokes an event at each press of a key.</summary>
public sealed class DoActionOnKeyDown : Component
{
    [Authored] public Key keyCode;
    [Authored] public BoundEvent? action;

    protected override void OnFrame()
    {
        if (Keyboard.Pressed(keyCode)) action?.Invoke();
    }
}
