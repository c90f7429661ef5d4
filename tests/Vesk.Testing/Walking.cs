using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.Content.OnFoot;
using Vesk.Content.Town;
using Vesk.Engine.Input;

namespace Vesk.Testing;

/// <summary>The player's character on a bare floor, for the <see cref="Walker"/> to steer.</summary>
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
    }
}
