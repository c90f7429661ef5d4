namespace Vesk.Engine.Tweening;

/// <summary>How a tween's progress bends over its time.</summary>
public enum Ease
{
    /// <summary>Whatever the tween would use unasked: <see cref="OutQuad"/> for most.</summary>
    Default,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,

    /// <summary>Tells a component to use its authored curve instead.</summary>
    Custom,
}
