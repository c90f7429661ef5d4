namespace Vesk.City.Crowd;

/// <summary>Something that heads for the point that it is given.</summary>
public interface ISetDestination
{
    void SetDestination(Vector3 destination);
}
