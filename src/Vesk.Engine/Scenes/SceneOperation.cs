namespace Vesk.Engine.Scenes;

/// <summary>A load or an unload that is carried out between frames.</summary>
public sealed class SceneOperation
{
    /// <summary>What <see cref="Progress"/> reads once a scene is built and only has to wake.</summary>
    public const float Built = 0.9f;

    private readonly IEnumerator<float> steps;

    internal SceneOperation(Func<SceneOperation, IEnumerable<float>> work) => steps = work(this).GetEnumerator();

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>While false, a built scene waits instead of waking.</summary>
    public bool MayActivate { get; set; } = true;

    internal void Advance()
    {
        if (steps.MoveNext())
        {
            Progress = steps.Current;
            return;
        }

        (Progress, IsDone) = (1, true);
    }
}
