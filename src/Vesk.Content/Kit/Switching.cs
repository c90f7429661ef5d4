using Vesk.City.Widgets;
using Vesk.Components.Animations;
using Vesk.Components.Feedback;
using Vesk.Components.Feedback.Switches;
using Vesk.Engine.Tweening;
using Vesk.Engine.UI;

namespace Vesk.Content.Kit;

/// <summary>Short forms for showing and hiding things.</summary>
public static class Switching
{
    public static FeedZirOnOff Show(params SceneObject[] things) => new() { _targets = things, _to = true };

    public static FeedZirOnOff Hide(params SceneObject[] things) => new() { _targets = things, _to = false };

    extension(SceneObject thing)
    {
        public SceneObject Hidden()
        {
            thing.Active = false;
            return thing;
        }

        /// <summary>Plays the actions each time it is switched on.</summary>
        public SceneObject WhenShown(params FeedbackBase[] actions)
        {
            thing.Feedback(new FeedbackPlayer { _playOnEnable = true }, actions);
            return thing;
        }

        /// <summary>An action for any player, which plays these only while this is switched on.</summary>
        public FeedbackEvent WhileShown(params FeedbackBase[] actions)
        {
            var own = thing.Add(new FeedbackPlayer { _feels = [.. actions.Select(thing.Add)] });
            return new FeedbackEvent { action = new BoundEvent().Bind(own, static player => player.Play()) };
        }

        /// <summary>Springs to its size each time it is switched on.</summary>
        public SceneObject PopsUp() =>
            thing.With(new ScaleAnimation { _isFrom = true, to = 0.6f, duration = 0.3f, _ease = Ease.OutBack });

        /// <summary>Swells and shrinks for as long as it is on.</summary>
        public SceneObject Pulses(float to = 1.1f) =>
            thing.With(new ScaleAnimation { to = to, duration = 0.55f, _loops = -1 });

        /// <summary>
        /// Moves by so much in its parent's axes each time it is switched on; -1 passes go to and fro.
        /// </summary>
        public SceneObject Moves(Vector3 by, float seconds, int passes = 1, Ease ease = Ease.InOutSine) =>
            thing.With(new MovementAnimation
            {
                _endPoint = thing.Transform.LocalPosition + by,
                _isLocal = true,
                duration = seconds,
                _loops = passes,
                _ease = ease,
            });

        /// <summary>
        /// A notice on screen: off until it is switched on, then it pops up, stays a while and fades.
        /// </summary>
        public SceneObject Flashes(float seconds) => thing.Hidden().PopsUp()
            .With(new CanvasGroup { CatchesPointer = false })
            .With(new CanvasGroupFadeAnimation { _delay = seconds - 0.3f, _duration = 0.3f })
            .With(new OffAfter { _delay = seconds });
    }
}
