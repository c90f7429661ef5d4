using System.Runtime.CompilerServices;

namespace Vesk.Components.Feedback;

/// <summary>One effect in the list of a <see cref="FeedbackPlayer"/>, which skips it while it is disabled.</summary>
public abstract class FeedbackBase : SmartScript
{
    /// <summary>Where the play happens: the owner's position or a point of contact.</summary>
    [Authored] public Vector3 Position;

    /// <summary>On whose behalf it happens; mostly the trigger.</summary>
    [Authored] public Transform? Owner;

    /// <summary>The other party, such as the thing touched.</summary>
    [Authored] public Transform? Target;

    /// <summary>Seconds from <see cref="Play"/> until it acts.</summary>
    public virtual float CalculatedDelay => 0;

    protected Transform RequiredOwner =>
        Owner ?? throw new InvalidOperationException($"{GetType().Name} was played without an owner.");

    protected Transform RequiredTarget =>
        Target ?? throw new InvalidOperationException($"{GetType().Name} was played without a target.");

    public abstract void Play();

    /// <summary>An optional field that the chosen mode cannot do without.</summary>
    protected T Required<T>(T? value, [CallerArgumentExpression(nameof(value))] string field = "") where T : class =>
        value ?? throw new InvalidOperationException($"{GetType().Name} needs {field} to be set.");

    /// <param name="path">Names joined by slashes.</param>
    protected Transform ChildOfTarget(string path)
    {
        var found = RequiredTarget;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            found = found.GetChildTransforms().Find(child => child.Object.Name == name)
                ?? throw new InvalidOperationException($"{RequiredTarget.Object} has no child {path}.");
        }

        return found;
    }
}
