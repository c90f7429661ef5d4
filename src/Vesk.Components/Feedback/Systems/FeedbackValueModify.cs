namespace Vesk.Components.Feedback.Systems;

/// <summary>A counter that each play changes by one sum.</summary>
public sealed class FeedbackValueModify : FeedbackBase
{
    public enum Operation { Plus, Minus, Multiply, Divide }

    [Authored] internal Operation _operation;
    [Authored] internal float by;
    [Authored] internal float _value;

    public float Value => _value;

    public override void Play() => _value = _operation switch
    {
        Operation.Plus => _value + by,
        Operation.Minus => _value - by,
        Operation.Multiply => _value * by,
        Operation.Divide => _value / by,
        _ => throw new ArgumentOutOfRangeException(nameof(_operation), _operation, null),
    };
}
