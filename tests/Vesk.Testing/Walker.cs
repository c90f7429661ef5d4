using Vesk.City.Fleet;
using Vesk.Content.Town;
using Vesk.Engine.Input;
using Vesk.World.Roads;

namespace Vesk.Testing;

/// <summary>
/// Walks the player's character as a player would: it looks at the game, and works only keys and pointer.
/// </summary>
public static class Walker
{
    private const float Patience = 6;

    extension(TestGame game)
    {
        /// <summary>Straight there, sprinting while it is far and dodging what is in the way.</summary>
        /// <param name="until">Ends the walk early, say when a dialogue opens.</param>
        public void WalkTo(Vector3 goal, float within = 0.6f, Func<bool>? until = null)
        {
            var (nearest, stalled) = (float.MaxValue, 0f);
            while (until?.Invoke() != true)
            {
                var way = (goal - game.Character.Position).Flat;
                var distance = way.Length();
                if (distance < within) break;

                (nearest, stalled) = distance < nearest - 0.2f ? (distance, 0) : (nearest, stalled + game.FrameTime);
                if (stalled > Patience) throw new TimeoutException($"Stuck {way} short of {goal}.");

                // Held up, it tries to the right and then, for longer, to the left.
                var dodge = stalled switch { > 0.5f and < 1.3f => 80, > 2.2f and < 4 => -80, _ => 0 };
                var local = Quaternion.FromYaw(dodge) * game.Character.ToLocalDirection(way / distance);
                Keys.Lean(local.X, local.Z, slack: 0.38f);
                InputFeed.SetKey(Key.LeftShift, distance > 4 && stalled < 0.5f);
                game.Step();
            }

            Keys.Lean(0, 0);
            InputFeed.SetKey(Key.LeftShift, false);
            game.Step();
        }

        /// <summary>Through the town: along the pavements, then straight from the nearest one to the goal.</summary>
        public void WalkThroughTownTo(Vector3 goal, float within = 0.6f, Func<bool>? until = null)
        {
            List<Vector3> route = [];
            new RoadRouter(TownRoads.Graph).Route(game.Character.Position, goal, route, RoadProfile.Footpath);
            foreach (var point in route) game.WalkTo(point, within: 1.5f, until);
            game.WalkTo(goal, within, until);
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

        /// <summary>Walks up to a car until its button shows, and gets in.</summary>
        public void Enter(Transform car)
        {
            game.WalkTo(car.Position, within: 3.6f);
            game.RunUntil(() => game.Shows("On foot/Enter"), limit: 2);
            game.Tap(Key.F);
        }

        /// <summary>From the start of the city through the car park's gate, until its menu opens.</summary>
        public void WalkToCarPark()
        {
            game.WalkTo(TownPlaces.CarParkGate.Moved(0, -7).Position);
            game.WalkTo(TownPlaces.CarParkGate.Position, until: () => game.Shows("Car park/Window"));
            game.Run(0.3f);
        }

        /// <summary>From the start of the city to the wheel of a car.</summary>
        /// <param name="button">The end of the path of a button in the car park's menu.</param>
        public void TakeCarFromCarPark(string button = "Hatchback/Drive")
        {
            game.WalkToCarPark();
            game.Click(button);

            // The tutorial seats a newcomer by itself.
            if (!game.Shows("In car")) game.Enter(CommonGameplayFacade._carsHub.ActiveCar!);
            game.RunUntil(() => CommonGameplayFacade._carsHub.ActiveCarController!.HasControl, limit: 2);
        }
    }
}
