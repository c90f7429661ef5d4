namespace Vesk.Engine.Services;

/// <summary>One steady pulse; its amplitude runs up to <see cref="Haptics.FullAmplitude"/>.</summary>
public readonly record struct Vibration(float Amplitude, float Seconds);

/// <summary>Something that can shake. A new pulse takes the place of a running one.</summary>
public interface IVibrator
{
    void Vibrate(Vibration pulse);
}
