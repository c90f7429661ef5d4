using Vesk.Engine.Physics.Solving;

namespace Vesk.Engine.Physics;

/// <summary>The settings of 3D physics. They last across scene loads, until the game ends.</summary>
public static class PhysicsWorld
{
    public static Vector3 Gravity
    {
        get => Simulation.Current.Gravity;
        set
        {
            if (float.IsFinite(value.LengthSquared())) Simulation.Current.Gravity = value;
            else GameLog.Error("Gravity is not finite and was refused.");
        }
    }

    /// <summary>Every layer meets every other, for contacts and triggers alike, until this says otherwise.</summary>
    public static void SetLayersCollide(int first, int second, bool collide)
    {
        var apart = Simulation.Current.Contacts.Apart;
        apart[first] = collide ? apart[first] & ~(1 << second) : apart[first] | (1 << second);
        apart[second] = collide ? apart[second] & ~(1 << first) : apart[second] | (1 << first);
    }

    public static bool LayersCollide(int first, int second) =>
        (Simulation.Current.Contacts.Apart[first] & (1 << second)) == 0;

    /// <summary>Simulates one step and delivers its contacts.</summary>
    internal static void Step() => Simulation.StepCurrent(Time.Step);
}
