namespace Vesk.Components.Animations;

/// <summary>Grows its object evenly from nothing to scale 1 each time it is enabled, without a tween.</summary>
public sealed class ScaleFromZeroNoTween : Component
{
    [Authored] internal float duration = 1;

    protected override void OnEnable() => this.StartRoutine(Grow());

    private IEnumerable<Wait> Grow()
    {
        yield return Wait.NextFrame;

        for (var timer = 0f; timer < duration; timer += Time.Delta)
        {
            Transform.LocalScale = new Vector3(timer / duration);
            yield return Wait.NextFrame;
        }

        Transform.LocalScale = Vector3.One;
    }
}
