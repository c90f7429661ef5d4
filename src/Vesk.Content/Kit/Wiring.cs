using Vesk.Components.Feedback;
using Vesk.Components.Feedback.Switches;
using Vesk.Components.Feedback.Triggers;
using Vesk.Core.Markers;
using Vesk.Engine.Input;

namespace Vesk.Content.Kit;

/// <summary>
/// A trigger, its player and the player's actions in one statement. Each call returns the player, so that its gate
/// can be tuned: <c>pad.OnTouch(marker, boost)._cooldown = 2</c>.
/// </summary>
public static class Wiring
{
    /// <summary>An action that makes one call on an object or a component.</summary>
    public static FeedbackEvent Call<T>(T target, Action<T> call) where T : Entity =>
        new() { action = new BoundEvent().Bind(target, call) };

    extension(SceneObject thing)
    {
        /// <summary>A player on a child object, for a component's field or for code to play.</summary>
        public FeedbackPlayer Feedback(params FeedbackBase[] actions) => thing.Feedback(new FeedbackPlayer(), actions);

        /// <summary>The same for a player with settings of its own, such as playing when it is enabled.</summary>
        public FeedbackPlayer Feedback(FeedbackPlayer player, params FeedbackBase[] actions)
        {
            var holder = thing.Child("FB_");
            foreach (var action in actions)
            {
                // Some triggers name no owner, and most actions need one.
                action.Owner ??= thing.Transform;
                action.Position = thing.Transform.Position;
                if (action.Object is null) holder.Add(action);
            }

            player._feels = [.. actions];
            return holder.Add(player);
        }

        /// <summary>Plays the actions whenever any kind of trigger says so.</summary>
        public FeedbackPlayer On(FeedbackInvokerBase trigger, params FeedbackBase[] actions)
        {
            var player = trigger._feedback = thing.Feedback(actions);
            thing.Add(trigger);
            return player;
        }

        /// <summary>When something with the marker, or anything for null, enters its zone or hits it.</summary>
        public FeedbackPlayer OnTouch(Marker? marker, params FeedbackBase[] actions) =>
            thing.On(new PlayFeedbackOnInteraction { _marker = marker }, actions);

        /// <summary>When something with the marker, or anything for null, stops touching it.</summary>
        public FeedbackPlayer OnLeave(Marker? marker, params FeedbackBase[] actions) => thing.On(
            new PlayFeedbackOnInteraction
            {
                _marker = marker,
                _interactionStage = PlayFeedbackOnInteraction.InteractionStage.Exit,
            },
            actions);

        public FeedbackPlayer OnKey(Key key, params FeedbackBase[] actions) =>
            thing.On(new PlayFeedbackOnKey { _key = key }, actions);

        public FeedbackPlayer OnStart(params FeedbackBase[] actions) => thing.On(new PlayFeedbackOnStart(), actions);

        public FeedbackPlayer OnState(PlayFeedbackOnGameState.GameState state, params FeedbackBase[] actions) =>
            thing.On(new PlayFeedbackOnGameState { _onState = state }, actions);
    }
}
