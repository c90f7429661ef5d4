namespace Vesk.City.Advertising;

/// <summary>While its object is on, no advertisement is ready: a lesson goes on without a panel over it.</summary>
public sealed class HoldsAdvertisementsBack : Component;
