/*
 * Adds the camera entries to the locator as static properties, each returning a reference to the
 * entry of its type, so that it can be assigned as well as read.
 */
namespace Vesk.Components.Cameras;

/// <summary>The locator's entries for the cameras.</summary>
public static class CameraEntries
{
    extension(CommonGameplayFacade)
    {
        public static ref CamerasHasher _camerasHasher => ref CommonGameplayFacade.Entry<CamerasHasher>();
        public static ref Vignette _vignette => ref CommonGameplayFacade.Entry<Vignette>();
        public static ref CameraShaker _cameraShaker => ref CommonGameplayFacade.Entry<CameraShaker>();
    }
}
