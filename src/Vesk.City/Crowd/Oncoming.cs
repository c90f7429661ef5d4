using Vesk.City.Driving;
using Vesk.Engine.Vehicles;

namespace Vesk.City.Crowd;

/// <summary>
/// The player's car as people in the street judge it: where it is, and where it will be. Everyone on foot asks it
/// the same way, whatever moves them.
/// </summary>
public readonly record struct Oncoming(Vector3 Position, Vector3 Heading, float Reach)
{
    /// <summary>How many times their pace people run at to get out of the way.</summary>
    public const float Hurry = 3;

    /// <summary>Seconds before the player's car would reach them that people see it coming.</summary>
    private const float Warning = 1.5f;

    /// <summary>Metres from the line that the car keeps within which someone is in its way: half a car and more.</summary>
    private const float Berth = 2.4f;

    /// <summary>Metres a second below which a car is no threat: it is parking, or it will stop.</summary>
    private const float Crawl = 2;

    /// <summary>The car that the player drives now; no threat when they are on foot.</summary>
    public static Oncoming PlayersCar => Of(CommonGameplayFacade._characterAndCarSwitcherHub?.DrivenCar);

    public static Oncoming Of(Car? car)
    {
        if (car is null) return default;

        var velocity = car.Body.Velocity.Flat;
        var speed = velocity.Length();
        return speed < Crawl ? default : new(car.Body.Position, velocity / speed, speed * Warning + Berth);
    }

    /// <summary>
    /// The way out of the car's path for someone who stands in it; zero for someone who would walk into it and
    /// waits; null for someone who is in no danger.
    /// </summary>
    /// <param name="way">Where they are going, or zero for someone who stands.</param>
    public Vector3? WayOut(Vector3 position, Vector3 way)
    {
        var offset = (position - Position).Flat;
        var along = Vector3.Dot(offset, Heading);
        if (Reach == 0 || along < 0 || along > Reach) return null;

        var beside = offset - Heading * along;
        var distance = beside.Length();
        if (distance < Berth)
        {
            return distance > 0.05f ? beside / distance : Vector3.Cross(Vector3.Up, Heading);
        }

        var isStepping = Vector3.Dot(way, beside) < 0;
        return isStepping && distance < Berth + 1 ? Vector3.Zero : null;
    }
}
