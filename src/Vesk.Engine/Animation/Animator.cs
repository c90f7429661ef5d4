/*
 * Chooses which state each layer plays and leaves the blending to PosePlayer. Advance first takes
 * up a changed graph, then lets each layer follow at most one link, drops the triggers and moves
 * the clips on. The names in current match Graph.Layers only once TakeUpGraph has run, so code
 * that indexes them relies on that call coming first.
 */
namespace Vesk.Engine.Animation;

/// <summary>Runs an <see cref="AnimatorGraph"/>, steered by named parameters and triggers.</summary>
public sealed class Animator : PosePlayer
{
    private const float GraphChangeFade = 0.15f;

    /// <summary>
    /// May be changed in play: states of the same name, the parameters and the layer weights carry over.
    /// </summary>
    [Authored] public AnimatorGraph Graph = null!;

    private readonly HashSet<string> fired = [];
    private readonly List<string> current = [];
    private AnimatorGraph? running;

    public void Set(string parameter, float value) => Parameters[parameter] = value;

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    public float Read(string parameter) => Parameters.GetValueOrDefault(parameter);

    /// <summary>Every layer sees the trigger at the next advance, and then it is gone.</summary>
    public void Fire(string trigger) => fired.Add(trigger);

    public bool HasState(string name, int layer = 0) =>
        layer >= 0 && layer < Graph.Layers.Length && Graph.Layers[layer].States.ContainsKey(name);

    public string StateName(int layer = 0)
    {
        TakeUpGraph();
        return current[layer];
    }

    /// <summary>Cuts to a state without following a link.</summary>
    public void Play(string name, int layer = 0, float phase = 0)
    {
        if (!HasState(name, layer)) throw new ArgumentException($"Layer {layer} has no state '{name}'.");

        TakeUpGraph();
        Enter(layer, name, 0).Phase = phase;
    }

    public override void Advance(float seconds)
    {
        TakeUpGraph();
        for (var layer = 0; layer < current.Count; layer++) FollowLinks(layer);

        // Cleared only after the loop, so one trigger can move several layers; one that no link
        // used is lost too.
        fired.Clear();
        base.Advance(seconds);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (Graph is not null) TakeUpGraph();
    }

    private void FollowLinks(int layer)
    {
        var phase = this[layer].Current!.Phase;
        foreach (var (from, to, when, fade) in Graph.Layers[layer].Links)
        {
            // A link from any state to the present one is skipped unless it has a trigger;
            // otherwise a parameter that stays high would restart the state every frame.
            var applies = from is null ? to != current[layer] || when.Restarts : from == current[layer];
            if (!applies || !when.Holds(Parameters, fired, phase)) continue;

            // A state that is still fading out keeps its phase when played again, so the phase is
            // reset here.
            Enter(layer, to, fade).Phase = 0;
            return;
        }
    }

    private ClipState Enter(int layer, string name, float fade)
    {
        current[layer] = name;
        return this[layer].Play(Graph.Layers[layer].States[name], fade);
    }

    private void TakeUpGraph()
    {
        if (running == Graph) return;

        running = Graph;
        // Surplus layers stay in the player, so they are muted from the top down as their names
        // go.
        for (; current.Count > Graph.Layers.Length; current.RemoveAt(current.Count - 1))
        {
            this[current.Count - 1].Weight = 0;
        }

        for (var i = 0; i < Graph.Layers.Length; i++)
        {
            var layer = Graph.Layers[i];
            var first = layer.States.GetAt(0).Key;
            // Names are appended in order, so a layer is new exactly when its index equals the
            // count; only then does it take the graph's weight.
            var isNew = i == current.Count;
            if (isNew)
            {
                current.Add(first);
                this[i].Weight = layer.Weight;
            }

            this[i].Mask = layer.Mask;
            Enter(i, HasState(current[i], i) ? current[i] : first, isNew ? 0 : GraphChangeFade);
        }
    }
}
