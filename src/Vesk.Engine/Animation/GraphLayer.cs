namespace Vesk.Engine.Animation;

/// <summary>The states of one animator layer and the links between them; it starts in the first state.</summary>
public sealed class GraphLayer(BodyMask? mask = null, float weight = 1)
{
    internal BodyMask? Mask => mask;

    internal float Weight => weight;

    internal OrderedDictionary<string, Motion> States { get; private init; } = [];

    internal List<(string? From, string To, When When, float Fade)> Links { get; private init; } = [];

    public GraphLayer State(string name, Motion motion)
    {
        States.Add(name, motion);
        return this;
    }

    /// <summary>The first link that holds is taken. A <paramref name="from"/> of null means any state.</summary>
    public GraphLayer Link(string? from, string to, When when, float fade = 0.15f)
    {
        if (!States.ContainsKey(to) || (from is not null && !States.ContainsKey(from)))
        {
            throw new ArgumentException($"The link from '{from}' to '{to}' names a state that the layer lacks.");
        }

        Links.Add((from, to, when, fade));
        return this;
    }

    internal GraphLayer With(Func<MotionClip, MotionClip> exchange) => new(mask, weight)
    {
        States = new(States.Select(state => KeyValuePair.Create(state.Key, state.Value.With(exchange)))),
        Links = Links,
    };
}
