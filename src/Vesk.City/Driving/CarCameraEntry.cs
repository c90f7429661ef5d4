using Vesk.Engine.Vehicles;

namespace Vesk.City.Driving;

/// <summary>The locator's entry for the <see cref="ChaseCamera"/>.</summary>
public static class CarCameraEntry
{
    extension(CommonGameplayFacade)
    {
        public static ref ChaseCamera _carCamera => ref CommonGameplayFacade.Entry<ChaseCamera>();
    }
}
