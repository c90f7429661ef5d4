using Vesk.City.Jobs;
using Vesk.City.Tutorial;
using Vesk.Content.Jobs;
using Vesk.Content.Town;
using Vesk.Engine.Input;
using Vesk.Engine.Storage;
using Vesk.Testing;

namespace Vesk.Bench;

/// <summary>The route: one taxi job after another, driven with the keys, from a fixed seed.</summary>
internal static class TaxiShift
{
    private static Job Taxi => CommonGameplayFacade._jobsContainer.jobs.First(job => job.Data.so == JobKind.Taxi.Data);

    extension(TestGame game)
    {
        /// <summary>From a city in which no frame has run to the wheel of the taxi, with the job begun.</summary>
        public void StartShift()
        {
            Prefs.Set(nameof(ZirTutorial), 1);
            game.Step(2);
            CommonGameplayFacade._player!.Transform.Position = TownPlaces.Taxi.Marker.Position;
            game.Accept();
        }

        public void WorkUntil(Func<bool> isOver)
        {
            var taxi = Taxi;
            while (!isOver())
            {
                if (taxi.IsInProgress) game.FollowRoute(isOver);
                else game.ReturnToRank(isOver);
            }
        }

        private void ReturnToRank(Func<bool> isOver)
        {
            game.DriveTo(TownPlaces.Taxi.Marker.Position, until: () => isOver() || game.Shows("Job dialogue"));
            game.StopCar();
            if (!isOver()) game.Accept();
        }

        private void Accept()
        {
            game.Run(0.5f);
            game.Tap(Key.Enter);
            game.RunUntil(() => Taxi.IsInProgress, limit: 1);
        }
    }
}
