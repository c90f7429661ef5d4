namespace Vesk.Engine.Services;

/// <summary>The vibrator of a game with nothing to shake. It counts what it was asked for.</summary>
public sealed class StillVibrator : IVibrator
{
    public int Count { get; private set; }

    public void Vibrate(Vibration pulse) => Count++;
}
