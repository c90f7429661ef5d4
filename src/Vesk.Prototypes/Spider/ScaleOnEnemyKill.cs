using Vesk.Components.Units;

namespace Vesk.Prototypes.Spider;

/// <summary>Grows a little at the death of each enemy that the scene began with.</summary>
public sealed class ScaleOnEnemyKill : SmartScript
{
    /// <summary>Real seconds, in which the enemies register.</summary>
    private const float SubscriptionDelay = 0.1f;

    [Authored] internal float _scaleAddition;

    /// <summary>The share of the way to its new size that it covers in a second.</summary>
    [Authored] internal float _lerp;

    /// <summary>It grows only while this is enabled.</summary>
    [Authored] internal Component _enabilityMark = null!;

    /// <summary>It stops growing once its present X scale has reached this.</summary>
    [Authored] internal float _maxScale;

    private Vector3 _desiredScale;
    private Vector3 _startScale;

    public void ResetScale() => _desiredScale = _startScale;

    protected override void OnStart()
    {
        _desiredScale = _startScale = Transform.LocalScale;
        SubscribeLater().Forget();
    }

    protected override void OnFrame() =>
        Transform.LocalScale = Vector3.Blend(Transform.LocalScale, _desiredScale, _lerp * Time.Delta);

    private async Task SubscribeLater()
    {
        await Wait.UnscaledSeconds(SubscriptionDelay).For(this);
        foreach (var enemy in CommonGameplayFacade._enemiesHasher?.enemies ?? []) enemy.Health?.Died += Grow;
    }

    private void Grow()
    {
        if (_enabilityMark.Enabled && Transform.LocalScale.X < _maxScale) _desiredScale += new Vector3(_scaleAddition);
    }
}
