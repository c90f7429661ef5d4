using Vesk.Components.Damage;

namespace Vesk.Components.Feedback.Triggers;

/// <summary>Keeps track of a health as it takes hits. It has no rule for playing, so its player stays silent.</summary>
public sealed class FeedbackEveryHealthChangePercent : SmartScript
{
    [Authored] internal FeedbackPlayer? _fb;
    [Authored] internal Health _health = null!;

    internal float _lastHealthPercent = 1;
    internal float _lastHealthPoints;

    protected override void OnEnable()
    {
        _health.Damaged += OnDamaged;
        _lastHealthPoints = _health.CurrentPoints;
    }

    protected override void OnDisable() => _health.Damaged -= OnDamaged;

    private void OnDamaged() => _lastHealthPercent = _health.HealthPercent;
}
