namespace Vesk.Engine.Audio;

/// <summary>How one voice sounds right now: a gain for each ear and a playback rate.</summary>
public readonly record struct VoiceMix(float Left, float Right, float Pitch, bool Loops = false);

/// <summary>Where sound goes. A voice that does not loop ends by itself; calls for an ended one do nothing.</summary>
public interface ISpeaker
{
    void Start(int voice, AudioClip clip, VoiceMix mix);

    void Steer(int voice, VoiceMix mix);

    void Stop(int voice);
}
