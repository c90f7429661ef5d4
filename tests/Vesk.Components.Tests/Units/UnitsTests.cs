/*
 * Covers the enemy count that wins a level, the finish trigger and joystick movement. The tests
 * drive the game by removing units, dropping balls or holding a finger on the stick, then read the
 * outcome from the facade's state machine, the saved progress or the unit's motion. Waiting times
 * are chosen to fall just before or clearly after the delay under test.
 */
using Vesk.Components.Units;
using Vesk.Core.Units;
using Vesk.Engine.Animation;
using Vesk.Engine.Physics;
using Vesk.Engine.UI;

namespace Vesk.Components.Tests.Units;

public class UnitsTests
{
    /// <summary>
    /// Looked up on each use, so it belongs to the game that the running test has launched.
    /// </summary>
    private static GameStateMachine Machine => CommonGameplayFacade._stateMachine;

    [Fact]
    public void The_last_enemy_s_going_wins_the_level_after_the_delay()
    {
        using var game = TestGame.Launch();
        game.Add(new EnemiesHasher { winOnEmpty = true, winDelay = 2 });
        var (near, far) =
            (Yard.At("Near", Vector3.Left).Add(new Enemy()), Yard.At("Far", Vector3.Right * 5).Add(new Enemy()));
        var (turret, census) = (game.Add(new LookAtNearestEnemy()), game.Add(new UnitHasher()));

        near.Object.Destroy();
        // Runs longer than the win delay while one enemy is left, so a countdown begun too early
        // would show up as a win below.
        game.Run(3);
        Assert.True(turret.Transform.Forward.Almost(Vector3.Right));
        Assert.Equal([far], census.Enemies);

        // Switching an enemy off counts as its going, just like destroying it. The checks at 1.9
        // and 2.1 seconds enclose the delay of 2.
        far.Object.Off();
        game.Run(1.9f);
        Assert.False(Machine.WasWin);
        game.Run(0.2f);
        Assert.True(Machine.WasWin);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void Enemies_that_go_with_their_scene_win_nothing(float winDelay)
    {
        using var game = TestGame.Launch(build: (scene, framework) =>
        {
            scene.Root("Enemy").Add(new Enemy());
            scene.Root("Enemies").Add(new EnemiesHasher { winOnEmpty = true, winDelay = winDelay });
        });
        game.Step();

        // Unloading the scene removes its enemies too, which must not look like a victory. The run
        // outlasts the longer delay of 0.5, so a pending win would have time to fire and be saved.
        CommonGameplayFacade._sceneLoader.ReloadCurrentScene();
        game.Run(1);
        game.Relaunch();

        Assert.Equal(0, CommonGameplayFacade._db.PassedLevels.Value);
    }

    [Fact]
    public void Only_the_player_wins_at_the_finish_and_only_once()
    {
        using var game = TestGame.Launch();
        game.Add(new SphereCollider { Radius = 1, IsTrigger = true }).Object.Add(new Finish());
        // This ball has no Player and falls through the trigger at the origin, so it shows that
        // touching alone is not enough.
        Yard.Ball(Vector3.Up * 2, 0.2f);
        game.Run(1);
        Assert.False(Machine.WasWin);

        // The second player crosses the same finish, yet the state must have been entered once in
        // all.
        for (var i = 0; i < 2; i++)
        {
            Yard.Ball(Vector3.Up * 2, 0.2f).Object.Add(new Player());
            game.Run(1);
        }

        Assert.Equal(1, Machine.Count<WinState>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_unit_runs_where_the_joystick_points_until_the_game_is_over(bool hasBody)
    {
        using var game = TestGame.Launch();
        AddJoystick(game);
        Yard.Ground();
        // Without a body _rb stays null and the unit has to move by its transform; both cases
        // share the same expectations.
        var body = hasBody ? Yard.Walker(Vector3.Zero) : null;
        var unit = body?.Object ?? SceneObject.Create("Unit");
        var (idle, run) = (new MotionClip("Idle", 1, ClipEnd.Loop), new MotionClip("Run", 1, ClipEnd.Loop));
        var mover = unit.Add(new UnitMovementJoystick
        {
            _speed = 4,
            _rb = body,
            _idle = idle,
            _run = run,
            _clipMixer = unit.Add(new ClipMixer()),
        });
        game.Step(5);
        Assert.True(mover.IsPlayingAny(idle));

        using var finger = game.Tilt("Stick", Vector2.UnitX);
        game.Run(1);
        Assert.True(mover.IsPlayingAny(run));
        Machine.Push<LoseState>();
        game.Run(1);

        // One second at speed 4 gives 4. The second after the loss must add nothing although the
        // finger is still down, or X would be near 8.
        Assert.Equal(4, unit.Transform.Position.X, 0.25f);
        Assert.True(unit.Transform.Forward.Almost(Vector3.Right));
    }

    [Theory]
    [InlineData(0.5f, 2, -1.25f)]
    [InlineData(0, 0, -0.25f)]
    public void With_the_pointer_up_the_body_slows_by_its_factor(float factor, float x, float y)
    {
        using var game = TestGame.Launch();
        // Makes one frame last exactly one physics step, so the slowdown and the downward pull are
        // applied once.
        game.FrameTime = Time.Step;
        var body = game.Add(new Body { HasGravity = false });
        body.Velocity = new Vector3(4, -2, 0);
        body.Object.Add(new UnitMovementJoystick
        {
            _rb = body,
            _slowDownFactor = factor,
            _groundPullDownForce = 0.25f,
        });

        game.Step();

        // With factor 0.5, X is 4 * 0.5 = 2 and Y is -2 * 0.5 - 0.25 = -1.25. Gravity is off so
        // that it cannot blur Y.
        Assert.True(body.Velocity.Almost(new Vector3(x, y, 0)), $"It moves at {body.Velocity}.");
    }

    /// <summary>
    /// The pad's object must be called "Stick", the name by which the tests tilt it, and its image
    /// must catch the pointer.
    /// </summary>
    private static void AddJoystick(TestGame game)
    {
        var pad = game.Add(new ScreenCanvas()).Object.Child("Stick").Add(new Image { CatchesPointer = true });
        pad.Object.Add(new Joystick { Pad = pad.Box, Knob = pad.Object.Child("Knob").Add(new UiRect()) });
    }
}
