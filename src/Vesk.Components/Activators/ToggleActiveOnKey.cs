using Vesk.Engine.Input;

namespace Vesk.Components.Activators;

/// <summary>Flips its targets at each press of a key.</summary>
public sealed class ToggleActiveOnKey : ActivitySwitch
{
    [Authored] internal Key _key;

    protected override void OnFrame()
    {
        if (Keyboard.Pressed(_key)) Toggle();
    }
}
