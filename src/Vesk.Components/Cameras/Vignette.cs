using Vesk.Components.Animations;

namespace Vesk.Components.Cameras;

/// <summary>Flashes the edges of the screen, through the animation on its object.</summary>
public sealed class Vignette : SmartScript
{
    private KAnimation? _animation;

    private KAnimation Animation => _animation ??= Get<KAnimation>();

    public void Play(float duration)
    {
        Animation.KillTo0();
        Animation.SetDuration(duration).Restart();
    }

    protected override void OnStart() => _animation = Animation;
}
