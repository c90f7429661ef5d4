using Vesk.Engine.Graphics.Effects;

namespace Vesk.Components.Playback;

/// <summary>Streaks of wind that go when the level is won or lost.</summary>
public sealed class SpeedWindEffect : GameStateMachineUser
{
    private ParticleEffect? _particleSystem;

    protected override void OnStart() => _particleSystem = Get<ParticleEffect>(canBeNull: true);

    protected override void OnGameFinish()
    {
        _particleSystem?.Stop();
        Object.Destroy();
    }
}
