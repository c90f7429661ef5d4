/*
 * Drives the car of the Gearbox scene by pedals and keys, or by setting its fields, and checks
 * gears, revs, torque and braking. xUnit makes a new instance for every case, so each starts from
 * a freshly launched scene and Dispose closes it. The constructor lets the scene run briefly and
 * then picks out the one CarController that the tests read.
 */
using Vesk.Content.Sounds;
using Vesk.Engine.Input;
using Vesk.Engine.Physics;
using Vesk.World.CarV4;

namespace Vesk.Content.Tests.Raceways;

public sealed class GearboxPlayTests : IDisposable
{
    private readonly TestGame game = TestGame.LaunchScene("Gearbox");
    private readonly CarController car;

    public GearboxPlayTests()
    {
        game.Run(0.2f);
        car = Stage.All<CarController>().Single();
    }

    private float Speed => Vector3.Dot(car.playerRB.Velocity, car.Transform.Forward);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_pedals_take_it_up_through_every_gear_in_a_straight_line_and_down_again()
    {
        var lane = car.Transform.Position.X;
        // Starts with the gear shown at rest; GearShown appends each later change, so the joined
        // list is the whole shift history.
        List<string> gears = [game.TextOf("Gear")];

        using (game.Touch("Gas")) game.RunUntil(() => GearShown() == "5", limit: 15);
        Assert.Equal(lane, car.Transform.Position.X, 1f);
        using (game.Touch("Brake"))
        {
            game.RunUntil(() => car.wheelParticles is { RRWheel.IsEmitting: true, RRWheelTrail.IsEmitting: true }, 2);
            Assert.True(car.brakeMaterial!.IsOn("_EMISSION"));
            // GearShown stands first because calling it records the gear. Behind the speed check
            // it would be skipped while the car is still fast, and downshifts would be missing
            // from the history.
            game.RunUntil(() => GearShown() != "" && Speed < 1, limit: 5);
        }

        game.RunUntil(() => GearShown() == "N", limit: 5);
        Assert.Equal("N123454321N", string.Concat(gears));
        Assert.False(car.brakeMaterial.IsOn("_EMISSION"));
        Assert.Matches(@"^\d,\d{3}rpm$", game.TextOf("Revs"));

        string GearShown()
        {
            if (car.gearText.Text != gears[^1]) gears.Add(car.gearText.Text);
            return gears[^1];
        }
    }

    [Fact]
    public void The_first_gas_starts_the_engine_and_an_open_clutch_lets_it_rev_on_the_spot()
    {
        var audio = car.Object.First<EngineAudio>()!;
        Assert.Equal(0, audio.idleSound.Volume);

        InputFeed.SetKey(Key.LeftShift, true);
        Keys.Lean(0, 1);
        game.Run(5);

        Assert.Single(game.Sounds, sound => sound.Clip == Clips.EngineStart);
        Assert.Equal(2, car.isEngineRunning);
        Assert.InRange(car.RPM, 0.95f * car.redLine, car.redLine + 50);
        Assert.Equal(audio.runningMaxPitch, audio.runningSound.Pitch, 0.1f);
        Assert.Equal(0, Speed, 0.05f);
    }

    [Fact]
    public void It_steers_and_brakes_when_it_rolls_back_against_the_gas()
    {
        game.Hold(Key.S, 1.5f);
        Assert.True(Speed < -3);

        Keys.Lean(0, 1);
        game.Run(0.2f);
        // The car still rolls backwards here, so forward gas acts as a brake. The front wheel must
        // get 7/3 of the rear one's torque, a split of 70 to 30.
        Assert.Equal(7 / 3f, car.colliders.FLWheel.BrakeTorque / car.colliders.RLWheel.BrakeTorque, 0.01f);

        game.RunUntil(() => Speed > 5, limit: 4);
        game.Press("Right", 0.8f);
        Assert.InRange(car.Transform.Euler.Y, 10, 90);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_upshift_is_called_off_when_the_revs_drop_or_no_gear_is_left(bool revsDrop)
    {
        // With a single ratio left, index 0 is also the top gear, so the shift being checked has
        // nowhere to go.
        if (!revsDrop) car.gearRatios = car.gearRatios[..1];
        Keys.Lean(0, 1);
        game.RunUntil(() => car.gearState == GearState.CheckingChange, limit: 5);

        if (revsDrop) Keys.Lean(0, -1);
        game.Run(1.5f);

        Assert.Equal(0, car.currentGear);
    }

    [Fact]
    public void An_engine_that_does_not_turn_gives_no_torque()
    {
        (car.idleRPM, car.RPM, car.clutch, car.isEngineRunning) = (100, 0, 1, 2);
        (car.gearState, car.currentGear) = (GearState.CheckingChange, 1);
        foreach (var wheel in car.Object.AllInChildren<WheelCollider>()) wheel.Halt();
        Time.Scale = 0;

        game.Step();

        // Exact zeros are demanded, so a NaN from a division by zero revs would fail too.
        Assert.Equal((0, 0), (car.RPM, car.currentTorque));
    }
}
