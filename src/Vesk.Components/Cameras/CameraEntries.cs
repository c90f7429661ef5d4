namespace Vesk.Components.Cameras;

/// <summary>The locator's entries for the cameras.</summary>
public static class CameraEntries
{
    private static CamerasHasher hasher = null!;
    private static Vignette vignette = null!;
    private static CameraShaker shaker = null!;

    extension(CommonGameplayFacade)
    {
        public static CamerasHasher _camerasHasher { get => hasher; set => hasher = value; }
        public static Vignette _vignette { get => vignette; set => vignette = value; }
        public static CameraShaker _cameraShaker { get => shaker; set => shaker = value; }
    }

    [StartUp(StartUpMoment.Registration)]
    private static void Reset() => (hasher, vignette, shaker) = (null!, null!, null!);
}
