using Vesk.Core.Input;

namespace Vesk.City.Tutorial;

/// <summary>For a hint that a click or a touch anywhere dismisses for good.</summary>
public sealed class DestroyOnMouseClick : SmartScript
{
    protected override void OnFrame()
    {
        if (KInput.IsMousePressed) Object.Destroy();
    }
}
