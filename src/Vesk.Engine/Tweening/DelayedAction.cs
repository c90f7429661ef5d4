namespace Vesk.Engine.Tweening;

/// <summary>A tween that moves nothing and is only there to complete.</summary>
internal sealed class DelayedAction(float seconds) : Tween(null, seconds)
{
    private protected override void Begin()
    {
    }

    private protected override void Apply(float progress)
    {
    }
}
