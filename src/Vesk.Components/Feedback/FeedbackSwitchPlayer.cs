namespace Vesk.Components.Feedback;

/// <summary>Plays one of two players whenever a yes-or-no state changes, and on the first call.</summary>
public sealed class FeedbackSwitchPlayer : SmartScript
{
    [Authored] internal FeedbackPlayer? _positive;
    [Authored] internal FeedbackPlayer? _negative;

    /// <summary>Also shows the objects of the side that plays and hides those of the other.</summary>
    [Authored] internal bool _useGo;

    [Authored] internal SceneObject[] _ifPositive = [];
    [Authored] internal SceneObject[] _ifNegative = [];

    private bool? _isPositive;

    public void TryPlayPositive() => PlayDependOnBool(true);

    public void TryPlayNegative() => PlayDependOnBool(false);

    public void PlayDependOnBool(bool positive)
    {
        if (_isPositive == positive) return;

        (positive ? _positive : _negative).PlayIfNotNull(Transform);
        if (_useGo)
        {
            _ifPositive.SetAll(positive);
            _ifNegative.SetAll(!positive);
        }

        _isPositive = positive;
    }

    /// <summary>Makes the next call play, whichever side it asks for.</summary>
    public void ResetSwitcher() => _isPositive = null;
}
