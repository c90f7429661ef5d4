/*
 * Steps the engine's scene, filled from PhysicsLoad, and BarePhysics in alternating rounds of 400
 * steps, and reports the engine's best mean step divided by the library's. Walkers and cars are
 * steered from OnPhysicsStep, so their control code counts in the engine's time.
 */
using Vesk.Engine.Physics;
using Vesk.Engine.Vehicles;
using Vesk.Testing;

namespace Vesk.Bench;

/// <summary>What the engine's physics layer costs over the library under it, on the same load.</summary>
internal static class PhysicsCase
{
    private const int Rounds = 10;
    private const int StepsPerRound = 400;

    public static IEnumerable<Figure> Run()
    {
        using var bare = new BarePhysics();
        using var game = Yard.Open(PhysicsLoad.Step);
        foreach (var at in PhysicsLoad.Buildings) Yard.Block(at, PhysicsLoad.BuildingSize);
        foreach (var at in PhysicsLoad.Zones) Yard.Block(at, PhysicsLoad.ZoneSize).IsTrigger = true;
        foreach (var at in PhysicsLoad.Props) Yard.Crate(at);
        foreach (var at in PhysicsLoad.Cars) Yard.Saloon(new CirclingCar(), at);
        var crowd = game.Add(new Crowd { Walkers = [.. PhysicsLoad.Walkers.Select(Yard.Walker)] });

        // Turn and turn about, keeping each side's best round, so that warming up and other programs count for little.
        var (ours, theirs) = (double.MaxValue, double.MaxValue);
        for (var round = 0; round < Rounds; round++)
        {
            ours = Math.Min(ours, Milliseconds(() => game.Step()));
            theirs = Math.Min(theirs, Milliseconds(bare.Step));
        }

        // Measured after the timed rounds, and the poses below are read after it, so changing
        // Rounds or StepsPerRound changes the fingerprint too.
        var allocated = game.AllocatedOver(StepsPerRound) / StepsPerRound;
        // Folds the bits of each squared distance from the origin into a hash that wraps on
        // overflow. Order counts: two bodies with bits a and b give a * 31 + b.
        var fingerprint = crowd.Walkers.Concat(Stage.All<CirclingCar>().Select(car => car.Body))
            .Aggregate(0, (sum, body) => sum * 31 + BitConverter.SingleToInt32Bits(body.Position.LengthSquared()));
        return
        [
            new("physics step, to the bare library's", ours / theirs, 1.5, "times",
                $"{ours:F2} ms to {theirs:F2} ms; {allocated} bytes a step; final poses {fingerprint:x8} in every run"),
        ];
    }

    private static double Milliseconds(Action step) => Samples.Milliseconds(() =>
    {
        for (var i = 0; i < StepsPerRound; i++) step();
    }) / StepsPerRound;

    private sealed class CirclingCar : Car
    {
        protected internal override void OnPhysicsStep()
        {
            // The pedal eases off near the wanted speed: full up to 8.5, half at 9, none from 9.5.
            Drive(steer: 0.5f, pedal: Scalar.Clamp01(9.5f - Speed), handbrake: 0);
            Step(Time.Delta, parked: false);
        }
    }

    private sealed class Crowd : Component
    {
        private int steps;

        public Body[] Walkers { get; init; } = [];

        protected internal override void OnPhysicsStep()
        {
            steps++;
            for (var i = 0; i < Walkers.Length; i++)
            {
                // Only the horizontal velocity is set; overwriting Y as well would cancel what
                // gravity and contacts did to it.
                Walkers[i].Velocity = PhysicsLoad.Stroll(i, steps) with { Y = Walkers[i].Velocity.Y };
            }
        }
    }
}
