using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.Content.OnFoot;
using Vesk.Content.Town;
using Vesk.Engine.Input;

namespace Vesk.Testing;

/// <summary>Steers the player's character by keys and pointer, as a player would.</summary>
public static class Walking
{
    extension(TestGame game)
    {
        /// <summary>
        /// The game's character at the origin of a floor 200 m wide, facing +Z, two seconds after the start: by then
        /// it has its weapon and may jump.
        /// </summary>
        public static TestGame LaunchOnFoot(Action<Scene, PlayerCharacter>? build = null)
        {
            var launched = TestGame.Launch(build: (Scene scene, Framework framework) =>
            {
                scene.Root("Floor").OnLayer(Layers.Ground).Solid(new Vector3(200, 1, 200), Vector3.Down / 2);
                var player = new PlayerCharacter(scene, framework, new Pose(), [new(0, 0, 0), new(90, 0, 0)], -2);
                build?.Invoke(scene, player);
            });
            launched.Run(2);
            return launched;
        }

        public Transform Character => CommonGameplayFacade._player.Transform;

        /// <summary>Holds several keys at once for some seconds.</summary>
        public void Hold(Key[] keys, float seconds)
        {
            foreach (var key in keys) InputFeed.SetKey(key, true);
            game.Run(seconds);
            foreach (var key in keys) InputFeed.SetKey(key, false);
            game.Step();
        }

        /// <summary>
        /// Walks straight to each point in turn, sprinting while it is far, and fails if it gets stuck.
        /// </summary>
        public void WalkTo(params Vector3[] points)
        {
            foreach (var point in points)
            {
                var limit = 5 + Vector3.Distance(game.Character.Position, point);
                game.RunUntil(() => Steer(game.Character, point), limit, $"walking to {point}");
            }
        }

        /// <summary>Drags on the right half of the screen until the character faces a point.</summary>
        public void TurnTo(Vector3 point)
        {
            using var finger = game.Touch("Look");
            var middle = finger.Position;
            for (var frame = 0; MathF.Abs(Off()) > 0.3f; frame++)
            {
                if (frame > 600) throw new TimeoutException($"The character does not turn to {point}.");

                finger.MoveTo(middle + new Vector2(Math.Clamp(Off() * 6, -100, 100), 0));
            }

            float Off() =>
                Vector3.SignedAngle(game.Character.Forward, (point - game.Character.Position).Flat, Vector3.Up);
        }
    }

    /// <summary>Sets the keys for one frame; true, with all of them up, on arrival.</summary>
    private static bool Steer(Transform character, Vector3 point)
    {
        var way = character.ToLocalDirection((point - character.Position).Flat);
        var hasArrived = way.Length() < 0.4f;
        var heading = hasArrived ? Vector3.Zero : way.Normalized;
        InputFeed.SetKey(Key.W, heading.Z > 0.38f);
        InputFeed.SetKey(Key.S, heading.Z < -0.38f);
        InputFeed.SetKey(Key.D, heading.X > 0.38f);
        InputFeed.SetKey(Key.A, heading.X < -0.38f);
        InputFeed.SetKey(Key.LeftShift, way.Length() > 3);
        return hasArrived;
    }
}
