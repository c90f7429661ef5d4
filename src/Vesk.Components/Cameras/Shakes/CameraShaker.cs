using Vesk.Engine.Cameras;

namespace Vesk.Components.Cameras.Shakes;

/// <summary>Shakes its virtual camera through that camera's noise, at full strength first and then ever less.</summary>
public class CameraShaker : SmartScript
{
    private VirtualCamera? _vcam;
    private CameraNoise? _cameraNoise;
    private ShakeProfile? _shakeProfile;
    private float _shakeTimer;

    public void Shake(ShakeProfile? profile)
    {
        _vcam ??= Get<VirtualCamera>();
        _cameraNoise ??= _vcam.Noise;
        if (profile is null) return;

        _shakeProfile = profile;
        this.CallAfter(profile.delay, ShakeUsingProfile);
    }

    protected override void OnFrame()
    {
        if (_shakeTimer <= 0) return;

        _shakeTimer -= Time.Delta;
        _cameraNoise!.Amplitude = _shakeProfile!.intensity * Scalar.Fraction(0, _shakeProfile.time, _shakeTimer);
    }

    private void ShakeUsingProfile()
    {
        if (_shakeProfile is null || _cameraNoise is null) return;

        // A shake of no length would never be counted down, and so never end.
        _cameraNoise.Amplitude = _shakeProfile.time > 0 ? _shakeProfile.intensity : 0;
        _cameraNoise.Frequency = _shakeProfile.frequency;
        _shakeTimer = _shakeProfile.time;
    }
}
