using Vesk.Engine.Services;

namespace Vesk.Components.Widgets;

/// <summary>Moves its element down on a screen with a notch.</summary>
public sealed class SafeZoneOffsetY : SmartScript
{
    protected override void OnStart()
    {
        if (Device.SafeArea.Height >= Screen.Height) return;

        Transform.Position += Vector3.Down * CommonGameplayFacade._gameData.safeZoneOffset;
    }
}
