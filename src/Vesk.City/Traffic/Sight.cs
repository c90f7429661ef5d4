namespace Vesk.City.Traffic;

/// <summary>Where the player would notice something come or go.</summary>
internal static class Sight
{
    /// <summary>Generous to the sides, since it is asked about the middle of a whole car.</summary>
    public static bool Covers(Vector3 place, float distance) =>
        CommonGameplayFacade._mainCamera.ToViewport(place) is { X: > -0.5f and < 1.5f, Z: > 0 } seen
        && seen.Z < distance;
}
