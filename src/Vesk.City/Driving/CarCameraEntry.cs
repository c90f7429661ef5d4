using Vesk.Engine.Vehicles;

namespace Vesk.City.Driving;

/// <summary>The locator's entry for the <see cref="ChaseCamera"/>.</summary>
public static class CarCameraEntry
{
    private static ChaseCamera entry = null!;

    extension(CommonGameplayFacade)
    {
        public static ChaseCamera _carCamera
        {
            get => entry;
            set => entry = value;
        }
    }
}
