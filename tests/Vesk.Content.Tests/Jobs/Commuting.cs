/*
 * Extends the test game with the steps of a job. Take chains PickFromMenu, FollowRoute and Accept,
 * and Work then follows one leg after another until the job is no longer in progress.
 * FollowTutorialTo leads up to the point where Accept can take over. The properties look up the
 * stage or CommonGameplayFacade at each access, so they hold no state of their own.
 */
using Vesk.City.Driving;
using Vesk.City.Experience;
using Vesk.City.Jobs;
using Vesk.City.Minimap;
using Vesk.Content.Jobs;
using Vesk.Engine.Input;

namespace Vesk.Content.Tests.Jobs;

/// <summary>Plays the jobs as a player would: by what the minimap and the screen show, with keys and pointer.</summary>
internal static class Commuting
{
    public static MinimapRoute Route => Stage.First<MinimapRoute>()!;
    public static PlayerStats Stats => CommonGameplayFacade._playerStats;
    public static float Money => CommonGameplayFacade._db.Money.Value;
    public static bool IsInCar => CommonGameplayFacade._characterAndCarSwitcherHub.IsInCar;

    /// <summary>
    /// Compares the data object, not the name, and throws unless exactly one job has it.
    /// </summary>
    public static Job JobOf(JobKind kind) =>
        CommonGameplayFacade._jobsContainer.jobs.Single(job => job.Data.so == kind.Data);

    extension(TestGame game)
    {
        /// <summary>What the coach says.</summary>
        public string Advice => game.TextOf("Advice");

        public void PickFromMenu(JobKind kind)
        {
            game.Tap(Key.J);
            game.Run(0.4f);
            game.Click($"Cards/{kind.Name}");
        }

        /// <summary>From wherever the player is: the menu, the route, the dialogue and Enter.</summary>
        public Job Take(JobKind kind)
        {
            game.PickFromMenu(kind);
            game.FollowRoute();
            if (IsInCar) game.StopCar();
            return game.Accept(kind);
        }

        public Job Accept(JobKind kind)
        {
            game.Run(0.4f);
            Assert.True(game.Shows("Job dialogue"), $"No offer at {CommonGameplayFacade._playerSyncTransform.pos}.");
            Assert.Equal($"Mission: {kind.Name}", game.TextOf("Job dialogue/Caption"));
            game.Tap(Key.Enter);
            Assert.True(JobOf(kind).IsInProgress);
            return JobOf(kind);
        }

        /// <returns>The least share of its time that a task had left.</returns>
        public float Work(Job job)
        {
            // Stays 1 if no leg ends with a task time of zero or more.
            var least = 1f;
            // One pass is one leg. The cap of 40 turns a job that goes on for ever into a failure
            // that names the last advice.
            for (var legs = 0; job.IsInProgress; legs++)
            {
                Assert.True(legs < 40, $"{job.Data.headerr} does not end: {game.Advice}");
                Assert.NotEqual("", game.Advice);
                game.FollowRoute();
                // Sampled once a leg, after the route is followed: 20 s left of 80 gives 0.25. A
                // negative time is skipped, as it would pull the minimum below any real share.
                if (job.TaskTimeLeft >= 0) least = MathF.Min(least, job.TaskTimeLeft / job.TaskCalculatedDuration);
            }

            return least;
        }

        /// <summary>From the first launch to the dialogue of a first job.</summary>
        public void FollowTutorialTo(JobKind kind)
        {
            game.Run(1);
            Assert.Contains("car park", game.Advice);
            game.WalkTo(Route.Destination!.Position, until: () => game.Shows("Car park/Window"));
            game.Run(1);
            game.Click("Hatchback/Drive");
            game.Run(1);
            Assert.Contains("W is gas", game.Advice);
            // The first of two drives, with the advice moving on to the minimap in between.
            game.FollowRoute();
            Assert.Contains("minimap", game.Advice);
            game.FollowRoute();
            game.StopCar();
            game.Run(1);
            Assert.Contains("JOBS", game.Advice);
            game.PickFromMenu(kind);
            game.Run(0.5f);
            game.FollowRoute();
            game.Run(1);
            Assert.Contains("Leave the car", game.Advice);
            // The offer is to be reached on foot, so this comes before the last FollowRoute.
            game.Tap(Key.F);
            Assert.Contains("accept", game.Advice);
            game.FollowRoute();
        }
    }
}
