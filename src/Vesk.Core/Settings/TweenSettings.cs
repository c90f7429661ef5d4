using Vesk.Engine.Tweening;

namespace Vesk.Core.Settings;

/// <summary>The punches and shakes that the whole game shares.</summary>
public sealed class TweenSettings : SingletonData<TweenSettings>
{
    [Authored] public float killDelay = 0.05f;

    [Authored]
    public PunchData UIPunch = new()
    {
        duration = 0.3f,
        amplitude = 0.2f,
        ease = Ease.InOutSine,
        vibrato = 8,
        elasticity = 1,
    };

    [Authored]
    public PunchData GameplayPunch = new()
    {
        duration = 0.2f,
        amplitude = 0.2f,
        ease = Ease.OutQuad,
        vibrato = 10,
        elasticity = 1,
    };

    [Authored] public ShakeData UIShake = new();
    [Authored] public ShakeData GameplayShake = new();
}

/// <summary>What every tween preset has.</summary>
public class TweenData
{
    [Authored] public float duration;
    [Authored] public float amplitude;
    [Authored] public Ease ease;
}

/// <summary>A spring out and back: how often it swings, and how far it overshoots.</summary>
public sealed class PunchData : TweenData
{
    [Authored] public int vibrato;
    [Authored] public float elasticity;
}

/// <summary>A rattle: how often it jolts, and by how many degrees each jolt may stray.</summary>
public sealed class ShakeData : TweenData
{
    [Authored] public int vibrato;
    [Authored] public float randomness;
}
