namespace Vesk.Core.States;

/// <summary>
/// Something that happened in a level: a turn in the game's course, or an event that others listen to.
/// </summary>
public abstract class GameState
{
    /// <summary>Whether it may directly follow another of its own class.</summary>
    public virtual bool CanRepeat => true;

    public override string ToString() => GetType().Name;

    /// <summary>True for the exact class only, not for a subclass.</summary>
    public bool Is<T>() where T : GameState => GetType() == typeof(T);

    /// <summary>Runs when the machine accepts the state, before any subscriber hears of it.</summary>
    public virtual void Action()
    {
    }
}
