using Vesk.Components.Cameras;
using Vesk.Content.Bootstrap;
using Vesk.Engine.Cameras;
using Vesk.Engine.Tweening;

namespace Vesk.Content.Kit;

/// <summary>Puts a scene's main camera in the hands of virtual cameras.</summary>
public static class Filming
{
    extension(Framework framework)
    {
        /// <summary>
        /// A virtual camera that follows a target from a fixed angle, and can be zoomed and shaken by feedback. The
        /// first call also gives the scene its brain and its <see cref="CamerasHasher"/>.
        /// </summary>
        /// <param name="angles">Euler degrees; a positive pitch looks down.</param>
        public VirtualCamera FollowCamera(Transform target, float distance, Vector3 angles, Vector3 offset = default)
        {
            var rig = framework.Root.Child("Virtual Camera", rotation: Quaternion.FromEuler(angles));
            var camera = rig.Add(new VirtualCamera { Follow = target });
            rig.Add(new CameraFramer { Distance = distance, TrackedOffset = offset });
            rig.Add(new CameraNoise());
            rig.Add(new CameraTools { _ease = Ease.InOutSine });

            var hasher = framework.Facade.camerasHasher ??= framework.Service(new CamerasHasher
            {
                _virtualCameraBrain = framework.Camera.Object.Add(new CameraBrain()),
            });
            hasher._vcams = [.. hasher._vcams, camera];
            return camera;
        }
    }
}
