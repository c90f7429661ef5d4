/*
 * Checks which listeners CustomUpdateLoop calls, and in what order, both through a stepped game
 * and by running a stage directly. The registrations are static and outlive a game, so each test
 * takes its listeners out again.
 */
using Vesk.World.StagedLoop;
using static Vesk.World.StagedLoop.CustomUpdateStage;

namespace Vesk.World.Tests.StagedLoop;

public sealed class CustomUpdateLoopTests
{
    [Fact]
    public void Stages_run_once_each_in_the_order_of_the_frame_and_only_when_installed()
    {
        using var game = TestGame.LaunchEngine();
        // Makes a frame as long as a fixed step, so that the stages around the fixed update come
        // once per frame.
        game.FrameTime = Time.Step;
        var listener = new Listener();
        CustomUpdateLoop.RegisterAllNetworkUpdates(listener);
        // Registers for Update a second time; it must still be heard once.
        CustomUpdateLoop.RegisterNetworkUpdate(listener, Update);
        game.Step();
        Assert.Empty(listener.Heard);

        CustomUpdateLoop.Initialize();
        // The repeated call must not install the stages twice, which would double the list below.
        CustomUpdateLoop.Initialize();
        game.Step();
        CustomUpdateLoop.UnregisterAllNetworkUpdates(listener);
        game.Step();

        Assert.Equal(
            [
                Initialization, EarlyUpdate, BeforeFixedUpdate, AfterFixedUpdate, PreUpdate, Update, PreLateUpdate,
                PostLateUpdate,
            ],
            listener.Heard);
    }

    [Fact]
    public void A_stage_outgrows_its_first_array_and_forgets_who_left()
    {
        var listeners = Enumerable.Range(0, 1026).Select(_ => new Listener()).ToList();
        listeners.ForEach(listener => CustomUpdateLoop.RegisterNetworkUpdate(listener, Update));
        CustomUpdateLoop.UnregisterNetworkUpdate(listeners[500], Update);

        // Runs the stage by hand, so neither a game nor Initialize is needed.
        CustomUpdateLoop.RunNetworkUpdateStage(Update);

        Assert.Equal([listeners[500]], listeners.Where(listener => listener.Heard.Count != 1));
        listeners.ForEach(CustomUpdateLoop.UnregisterAllNetworkUpdates);
    }

    private sealed class Listener : ICustomUpdateSystem
    {
        public List<CustomUpdateStage> Heard { get; } = [];

        public void OnCustomUpdate(CustomUpdateStage stage) => Heard.Add(stage);
    }
}
