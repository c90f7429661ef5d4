using Vesk.Engine.UI;

namespace Vesk.Components.Activators;

/// <summary>A lifetime over whose last stretch the object's graphic fades away.</summary>
public sealed class FadeoutLifetimer : Lifetimer
{
    /// <summary>Scaled seconds after the start.</summary>
    [Authored] public float startFadeoutTime = 0.5f;

    protected override void OnStart() => this.StartRoutine(FadeLater());

    private IEnumerable<Wait> FadeLater()
    {
        yield return Wait.Seconds(startFadeoutTime);
        this.Get<Graphic>(canBeNull: false)!.TweenAlpha(0, CalculatedLifetime - startFadeoutTime);
    }
}
