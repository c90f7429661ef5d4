using Jitter2.LinearMath;

namespace Vesk.Engine.Physics.Solving;

/// <summary>The wheels that carry one body. They push on the same mass, so they are solved together.</summary>
internal sealed class WheelSet(BodyMotion car)
{
    private const int GripRounds = 4;

    private readonly List<Tyre> tyres = [];

    public int Count => tyres.Count;

    /// <summary>Asked of every car in every step, so it walks the list without a delegate.</summary>
    public bool IsDriven
    {
        get
        {
            foreach (var tyre in tyres)
            {
                if (tyre.IsDriven) return true;
            }

            return false;
        }
    }

    public void Add(Tyre tyre) => tyres.Add(tyre);

    public void Remove(Tyre tyre) => tyres.Remove(tyre);

    /// <summary>Before gravity is added, which the dampers would take for the car sinking.</summary>
    public void Feel(Simulation simulation, float seconds)
    {
        // One search of the tree for all the wheels costs less than a single ray through it.
        var reach = JBoundingBox.SmallBox;
        foreach (var tyre in tyres) reach = JBoundingBox.CreateMerged(reach, tyre.Aim(simulation, car));

        var near = simulation.Near(reach);
        foreach (var tyre in tyres) tyre.Feel(simulation, car, near, seconds);
    }

    /// <summary>After gravity is added, so that the grip can cancel it on a slope.</summary>
    public void Roll(float seconds)
    {
        foreach (var tyre in tyres) tyre.Bear(car, seconds);

        // The rounds work on copies of the velocities, which the library's body takes back once they are done.
        var (velocity, spin) = (car.Velocity, car.Spin);
        for (var round = 0; round < GripRounds; round++)
        {
            // Back and forth, or the wheel that always goes first would pull the car to its side.
            for (var i = 0; i < Count; i++)
            {
                tyres[round % 2 == 0 ? i : Count - 1 - i].Grip(car, ref velocity, ref spin, seconds);
            }
        }

        car.SetVelocities(velocity, spin);

        foreach (var tyre in tyres) tyre.Settle(car, seconds);
    }
}
