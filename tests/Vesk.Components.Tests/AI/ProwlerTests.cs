/*
 * Lets an enemy run towards a player at the origin, then holds it exactly there, where the
 * direction to the player has no length, and checks that no error is logged.
 */
using Vesk.Components.AI;
using Vesk.Core.Units;
using Vesk.Engine.Physics;

namespace Vesk.Components.Tests.AI;

public class ProwlerTests
{
    [Fact]
    public void It_chases_the_player_and_bears_arriving_on_the_very_spot()
    {
        using var game = TestGame.Launch(build: (scene, framework) =>
        {
            var player = scene.Root("Player");
            framework.Facade.player = player.Add(new Player { rb = player.Add(new Body { IsKinematic = true }) });
            var enemy = scene.Root("Enemy", new Vector3(0, 0, 2));
            enemy.Add(new Body { HasGravity = false });
            enemy.Add(new Prowler());
        });
        var enemy = Stage.First<Prowler>()!.Transform;
        game.RunUntil(() => enemy.Position.Length() < 0.5f);

        enemy.Position = Vector3.Zero;
        // Kinematic keeps forces from pushing the enemy off the spot during the five steps.
        enemy.Object.First<Body>()!.IsKinematic = true;
        game.Step(5);

        Assert.Empty(game.TakeErrors());
    }
}
