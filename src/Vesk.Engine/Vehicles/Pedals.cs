using Vesk.Engine.Input;

namespace Vesk.Engine.Vehicles;

/// <summary>The on-screen driving controls, each from 0 to 1. Whichever car the player drives reads them.</summary>
public static class Pedals
{
    public static float Gas { get; set; }

    public static float Brake { get; set; }

    public static float Handbrake { get; set; }

    public static float Left { get; set; }

    public static float Right { get; set; }

    [StartUp(StartUpMoment.Registration)]
    public static void Release() => Gas = Brake = Handbrake = Left = Right = 0;

    /// <summary>Works a car's controls from the keys and the pedals for one step.</summary>
    public static void Drive(Car car, float seconds)
    {
        var wanted = Math.Clamp(Axes.Raw.X + Right - Left, -1, 1);
        var pedal = Math.Clamp(Axes.Raw.Y + Gas - Brake, -1, 1);
        var handbrake = Keyboard.Held(Key.Space) ? 1 : Handbrake;

        // The wheel winds on more slowly at speed, so that a tap is a nudge, and comes back faster than it goes.
        var returning = wanted * car.Steer <= 0 && car.Steer != 0;
        var rate = returning ? 8 : Scalar.Blend(5, 2.6f, MathF.Abs(car.Speed) / 30);
        car.Drive(Scalar.Towards(car.Steer, wanted, rate * seconds), pedal, handbrake);

        // A key cannot be feathered, so the foot lifts by itself in a fast bend, which keeps the bend tight.
        car.Throttle *= 1 - 0.8f * MathF.Abs(car.Steer) * Scalar.Fraction(8, 16, car.Speed);
    }
}
