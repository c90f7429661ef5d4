using Vesk.Engine.Input;

namespace Vesk.Components.Activators;

/// <summary>Invokes an event for each finger that comes down anywhere.</summary>
public sealed class DoActionOnTap : Component
{
    [Authored] public BoundEvent? action;

    protected override void OnFrame()
    {
        foreach (var touch in Touchscreen.Touches)
        {
            if (touch.Phase == TouchPhase.Began) action?.Invoke();
        }
    }
}
