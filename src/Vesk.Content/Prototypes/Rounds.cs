using Vesk.Components.Buttons;
using Vesk.Components.Feedback;
using Vesk.Components.Feedback.Switches;
using Vesk.Components.Feedback.Systems;
using Vesk.Components.Feedback.Triggers;
using Vesk.Components.Labels;
using Vesk.Components.Rays;
using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.Sounds;
using Vesk.Core.Markers;
using Vesk.Engine.Graphics;
using Vesk.Engine.Graphics.Effects;
using Vesk.Engine.Input;
using Vesk.Engine.UI;
using static Vesk.Components.Feedback.Triggers.PlayFeedbackOnGameState.GameState;
using static Vesk.Content.Kit.Switching;
using static Vesk.Content.Kit.Wiring;

namespace Vesk.Content.Prototypes;

/// <summary>What the prototype scenes share: a goal, the two endings, and aiming along a rail.</summary>
internal static class Rounds
{
    private const int EndingOrder = 40;

    /// <summary>Real seconds in which the last move can be watched before a dialog covers it.</summary>
    private const float EndingDelay = 0.8f;

    extension(Framework framework)
    {
        /// <summary>Wins as soon as nothing carries any of the markers, unless the round is lost by then.</summary>
        public void WinsWhenNoneLeft(params Marker[] markers)
        {
            var judge = framework.Service(new PushStateIfMarkersAmount
            {
                _anyMarker = markers,
                _condition = PushStateIfMarkersAmount.Condition.Equal,
                _checkDelayBetween = 0.1f,
            });
            framework.Root.OnState(Lose, Disable(judge));
        }

        /// <summary>
        /// An object that stays under the pointer as far as it can along X, for a camera fixed at X = 0 that has no
        /// yaw.
        /// </summary>
        public SceneObject PointerRail(Vector3 middle, float reach)
        {
            const float Far = 200;
            var (scene, camera) = (framework.Root.Scene!, framework.Camera.Transform);

            // A ray that would miss the rail's end meets a wing first, which lies at that end's X.
            var rail = scene.Root("Rail", middle, camera.Rotation).OnLayer(Layers.UI)
                .Trigger(new Vector3(Far, Far, 0.1f))
                .Trigger(new Vector3(0.1f, Far, Far), Vector3.Left * (reach + 0.05f))
                .Trigger(new Vector3(0.1f, Far, Far), Vector3.Right * (reach + 0.05f));
            var ray = rail.Add(PointerRay(Layers.UI));
            return scene.Root("Aim", middle).With(new KRayPositionaser { _ray = ray, _axis = Vector3.Right });
        }
    }

    extension(Scene scene)
    {
        /// <summary>Cheers a win and offers another round.</summary>
        public void OnWin(string line, params FeedbackBase[] actions) =>
            scene.Ending(Win, "WELL DONE", line, Theme.Accept, [Sfx.Play(Clips.JobDone), .. actions]);

        public void OnLoss(string line, params FeedbackBase[] actions) =>
            scene.Ending(Lose, "GAME OVER", line, Theme.Cancel, [Sfx.Play(Clips.JobFailed), .. actions]);

        private void Ending(
            PlayFeedbackOnGameState.GameState state, string title, string line, Color colour, FeedbackBase[] actions)
        {
            var canvas = scene.Canvas($"{state}", EndingOrder);
            var dialog = canvas.Dialog("Ending", title, 480, 270, colour);
            dialog.Text("Line", line, At.Top(0, 62, 420, 70), 27);
            dialog.AgainButton(At.Bottom(0, 38, 280, 68));

            var opening = Show(dialog);
            opening._delay = new Vector2(EndingDelay);
            canvas.OnState(state, [opening, .. actions]);
        }
    }

    extension(SceneObject parent)
    {
        public KButton AgainButton(At at) => parent.Button("Again", at, "PLAY AGAIN", Theme.Choice, Icons.Retry)
            .WithKey(Key.Enter)
            .Plays(new FeedbackReloadLevel());

        /// <summary>Takes the presses that no button takes. Add it before the buttons.</summary>
        public PointerRelay PressZone()
        {
            var zone = parent.Group("Press Zone", At.Fill()).With(new Image { Opacity = 0, CatchesPointer = true });
            return zone.Add(new PointerRelay());
        }

        /// <summary>Shows how many of the marked objects are gone.</summary>
        public Label Tally(Marker marker, Sprite sticker) => parent.Counter(
            "Tally",
            sticker,
            At.TopRight(24, 22, 150, 48),
            new MarkersCountLabel { _anyMarker = marker, _isFraction = true, _isReverse = true });
    }

    public static KRay PointerRay(int layer) =>
        new() { _isMouseRaycasts = true, distance = 150, _layer = LayerMask.Of(layer) };

    public static FeedbackSetEnabled Disable(params Component[] targets) => new() { targets = targets };

    public static FeedbackEvent Replay(FeedbackPlayer player) => Call(player, static player => player.Play());

    /// <summary>An action that bursts an effect where the play happens.</summary>
    public static FeedbackSpawn Burst(
        Func<SceneObject, ParticleEffect> effect, float scale = 1, Vector3 offset = default) =>
        new() { particle = Effects.Spawned(effect), changeScale = true, scale = scale, offset = offset };
}
