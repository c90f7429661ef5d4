namespace Vesk.Engine.Animation;

/// <summary>The condition of a link between two states of an <see cref="AnimatorGraph"/>.</summary>
public sealed class When
{
    private readonly string? parameter;
    private readonly float above;
    private readonly float below;
    private readonly bool isTrigger;

    private When(string? parameter, float above, float below = float.MaxValue, bool isTrigger = false) =>
        (this.parameter, this.above, this.below, this.isTrigger) = (parameter, above, below, isTrigger);

    /// <summary>The state has played through once.</summary>
    public static When Ended { get; } = new(null, 1);

    public static When Above(string parameter, float value) => new(parameter, value);

    public static When Below(string parameter, float value) => new(parameter, float.MinValue, value);

    public static When Is(string parameter, bool value) => value ? Above(parameter, 0.5f) : Below(parameter, 0.5f);

    public static When Fired(string trigger) => new(trigger, 0.5f, isTrigger: true);

    internal bool Holds(Dictionary<string, float> parameters, HashSet<string> fired, float phase)
    {
        if (parameter is null) return phase >= above;
        if (isTrigger) return fired.Contains(parameter);

        var value = parameters.GetValueOrDefault(parameter);
        return value > above && value < below;
    }

    /// <summary>Going from any state to the present one starts it again only for a trigger.</summary>
    internal bool Restarts => isTrigger;
}
