using Vesk.Components.Units;
using Vesk.Engine.Input;

namespace Vesk.Prototypes.Tests;

/// <summary>A player's hands and eyes in the prototype scenes.</summary>
internal static class Playing
{
    public static GameStateMachine States => CommonGameplayFacade._stateMachine;

    public static TestGame Start(string scene)
    {
        var game = TestGame.LaunchScene(scene);
        game.Run(0.6f);
        return game;
    }

    public static Vector2 OnScreen(Vector3 point) => CommonGameplayFacade._mainCamera.ToScreen(point).XY;

    public static T[] Every<T>() where T : class => States.Finds<T>();

    extension(TestGame game)
    {
        /// <summary>A tap on a point of the world, as long as a finger's.</summary>
        public void TapOn(Vector3 point) => game.Drag(OnScreen(point), OnScreen(point), 0.1f);

        /// <summary>
        /// Steers the walker by the floating stick towards a goal that may move, until there is none.
        /// </summary>
        public void Chase(Func<Vector3?> goal, float limit = 60)
        {
            var walker = Every<UnitMovementJoystick>().Single().Transform;
            var middle = new Vector2(400, 300);
            InputFeed.MoveMouse(middle);
            InputFeed.SetButton(MouseButton.Left, true);
            game.Step();
            game.RunUntil(
                () =>
                {
                    if (goal() is not { } point) return true;

                    InputFeed.MoveMouse(middle + (point - walker.Position).XZ.Limited(1) * 100);
                    return false;
                },
                limit);
            InputFeed.SetButton(MouseButton.Left, false);
            game.Step();
        }

        /// <summary>Waits for the ending's dialog, and starts another round from it.</summary>
        public void PlayAgain()
        {
            game.RunUntil(() => game.Shows("Again"), 3);
            game.Run(0.5f);
            game.Click("Again");
            game.Run(0.5f);
            Assert.False(States.IsGameFinished);
        }
    }
}
