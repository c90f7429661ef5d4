/*
 * Drives a car's engine sounds from two sides. StartEngine is a timed sequence that plays the
 * starter and takes the car through states 1 and 2, while OnFrame sets the loops' volume and pitch
 * from the car's speed ratio. They meet in isEngineRunning, which the sequence sets and OnFrame
 * reads. OnStart finds the car and mutes the loops.
 */
using Vesk.Engine.Audio;

namespace Vesk.World.CarV4;

/// <summary>The starter, and three loops that follow the revs of the car beside it.</summary>
public sealed class EngineAudio : Component
{
    [Authored] internal AudioSource runningSound = null!;
    [Authored] internal float runningMaxVolume;
    [Authored] internal float runningMaxPitch;
    [Authored] internal AudioSource reverseSound = null!;
    [Authored] internal float reverseMaxVolume;
    [Authored] internal float reverseMaxPitch;
    [Authored] internal AudioSource idleSound = null!;
    [Authored] internal float idleMaxVolume;
    [Authored] internal AudioSource startingSound = null!;

    internal float speedRatio;
    internal bool isEngineRunning;

    private CarController? carController;

    public IEnumerable<Wait> StartEngine()
    {
        startingSound.Play();
        carController?.isEngineRunning = 1;
        // On a first start the loops stay mute for these 0.6 s; the car reaches state 2 after 0.6
        // + 0.4 = 1 s.
        yield return Wait.Seconds(0.6f);

        isEngineRunning = true;
        yield return Wait.Seconds(0.4f);

        carController?.isEngineRunning = 2;
    }

    protected override void OnStart()
    {
        carController = Object.First<CarController>();
        idleSound.Volume = runningSound.Volume = reverseSound.Volume = 0;
    }

    protected override void OnFrame()
    {
        var ratio = carController?.GetSpeedRatio();
        // The sign only picks the loop below, and 0 counts as forward. Loudness follows the size:
        // -0.5 gives half of reverseMaxVolume.
        speedRatio = MathF.Abs(ratio ?? speedRatio);
        if (!isEngineRunning)
        {
            idleSound.Volume = runningSound.Volume = 0;
            return;
        }

        idleSound.Volume = Scalar.Blend(0.1f, idleMaxVolume, speedRatio);
        if (ratio >= 0)
        {
            reverseSound.Volume = 0;
            runningSound.Volume = Scalar.Blend(0.3f, runningMaxVolume, speedRatio);
            runningSound.Pitch = Scalar.Blend(0.3f, runningMaxPitch, speedRatio);
        }
        else
        {
            runningSound.Volume = 0;
            reverseSound.Volume = Scalar.Blend(0, reverseMaxVolume, speedRatio);
            reverseSound.Pitch = Scalar.Blend(0.2f, reverseMaxPitch, speedRatio);
        }
    }
}
