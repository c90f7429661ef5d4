namespace Vesk.Components.EffectCameras;

/// <summary>Hands a request for an effect to the first effect camera that has it.</summary>
public sealed class FXCameraHub : SmartScript
{
    private FXCamera[] _cameras = [];

    public void PlayFX(FXRenderTextureType type)
    {
        var camera = Array.Find(_cameras, candidate => candidate.HasType(type))
            ?? throw new InvalidOperationException($"There is no camera which supports type: {type.Name}");
        camera.PlayFX(type);
    }

    protected override void OnEnable() => _cameras = Finds<FXCamera>(canBeNull: true);
}
