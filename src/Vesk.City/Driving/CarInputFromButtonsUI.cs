/*
 * Polls five buttons in each frame while enabled, and writes each result, 0 or 1, to a field of
 * its own and to Pedals; disabling clears both.
 */
using Vesk.Components.Buttons;
using Vesk.Engine.Vehicles;

namespace Vesk.City.Driving;

/// <summary>Carries the on-screen pedals and steering, each from 0 to 1, to whichever car the player drives.</summary>
public sealed class CarInputFromButtonsUI : SmartScript
{
    [Authored] internal KButton _gasButton = null!;
    [Authored] internal KButton _brakeButton = null!;
    [Authored] internal KButton _handbrakeButton = null!;
    [Authored] internal KButton _leftButton = null!;
    [Authored] internal KButton _rightButton = null!;

    /// <summary>
    /// Outputs only: the next frame overwrites whatever is set here.
    /// </summary>
    public float gas;
    public float brake;
    public float handbrake;
    public float left;
    public float right;

    protected override void OnFrame()
    {
        Pedals.Gas = gas = Held(_gasButton);
        Pedals.Brake = brake = Held(_brakeButton);
        Pedals.Handbrake = handbrake = Held(_handbrakeButton);
        // Left and right are not netted here: with both held, each is sent as 1.
        Pedals.Left = left = Held(_leftButton);
        Pedals.Right = right = Held(_rightButton);
    }

    protected override void OnDisable()
    {
        // No frame follows to poll the buttons, so one held at this moment would otherwise stay
        // pressed.
        gas = brake = handbrake = left = right = 0;
        Pedals.Release();
    }

    private static float Held(KButton button) => button.IsHolding ? 1 : 0;
}

/// <summary>The locator's entry for <see cref="CarInputFromButtonsUI"/>.</summary>
public static class CarInputFromButtonsUIEntry
{
    extension(CommonGameplayFacade)
    {
        public static ref CarInputFromButtonsUI _carInputFromButtonsUI =>
            ref CommonGameplayFacade.Entry<CarInputFromButtonsUI>();
    }
}
