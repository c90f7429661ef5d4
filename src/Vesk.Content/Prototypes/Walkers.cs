using Vesk.Components.Units;
using Vesk.Content.Kit;
using Vesk.Content.People;
using Vesk.Engine.Animation;
using Vesk.Engine.Physics;
using Vesk.Engine.UI;

namespace Vesk.Content.Prototypes;

/// <summary>The plain walking of the prototypes: by the keys, or a stick that comes to the pointer.</summary>
internal static class Walkers
{
    extension(SceneObject thing)
    {
        /// <summary>Makes it the player, as a person.</summary>
        public SceneObject Walks(Outfit outfit)
        {
            thing.Wears(outfit);
            return thing.Walks(speed: 4.6f, radius: 0.4f, Gestures.Idle, Gaits.Jog);
        }

        /// <summary>Makes it the player, moving the bones that it has.</summary>
        public SceneObject Walks(float speed, float radius, MotionClip idle, MotionClip run) => thing
            .Marked(Markers.Player)
            .With(new SphereCollider { Radius = radius, Centre = Vector3.Up * radius, Friction = 0 })
            .With(new UnitMovementJoystick
            {
                _speed = speed,
                _rb = thing.Add(new Body { Mass = 70, Frozen = FrozenAxes.Rotation }),
                _clipMixer = thing.Add(new ClipMixer()),
                _idle = idle,
                _run = run,
            });

        public FloatingJoystick WalkingStick()
        {
            var stick = thing.FloatingStick("Move", At.Fill(), At.BottomLeft(60, 60, 170, 170));
            stick.FollowsKeys = true;
            stick.Pad.Object.KeyCap("W A S D", At.Bottom(0, -34, 88, 26));
            return stick;
        }
    }
}
