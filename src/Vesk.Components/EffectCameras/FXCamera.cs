using Vesk.Engine.Graphics;

namespace Vesk.Components.EffectCameras;

/// <summary>
/// Films the particle effects under it into its camera's target, for the interface to show. It takes every display
/// that is active when it starts and switches it off, so a scene has one of these.
/// </summary>
public sealed class FXCamera : SmartScript
{
    private readonly Dictionary<FXRenderTextureType, float> _lastTimeUsages = [];
    private FXRenderTexture[] _textures = [];
    private FXRenderTextureParticle[] _particles = [];
    private FXRenderTextureType[] _supportedTypes = [];

    public bool HasType(FXRenderTextureType type) => _supportedTypes.Contains(type);

    /// <summary>Shows the effect for its lifetime. What goes wrong is logged and does not reach the caller.</summary>
    public void PlayFX(FXRenderTextureType type) => Show(type).Forget();

    public void PlayRandom() => PlayFX(_supportedTypes.GetRandomElement());

    protected override void OnStart()
    {
        var target = Get<Camera>().Target;
        _textures = Finds<FXRenderTexture>(canBeNull: true);
        foreach (var display in _textures)
        {
            display.RenderTexture = target;
            display.Object.Off();
        }

        _particles = ChildrenGets<FXRenderTextureParticle>();
        foreach (var effect in _particles) effect.Object.Off();
        _supportedTypes = Array.ConvertAll(_particles, effect => effect.type);
        GameLog.Info($"{_supportedTypes.Length}");
    }

    private async Task Show(FXRenderTextureType type)
    {
        GameLog.Info("Start");
        if (!HasType(type)) throw new InvalidOperationException($"FXCamera does not contain type: {type.Name}");

        var display = Array.Find(_textures, candidate => candidate.type == type);
        var effect = Array.Find(_particles, candidate => candidate.type == type);
        if (!display.Exists() || !effect.Exists())
        {
            throw new InvalidOperationException("Some objects of this fx type was not prepared!");
        }

        display.Object.Reactivate();
        effect.Object.Reactivate();
        var start = _lastTimeUsages[type] = Time.Now;
        await GameplaySugar.Seconds(type.lifetime);

        // Starts are compared, not ends: rounding could make a play seem to outlast itself and stay on for good.
        if (_lastTimeUsages[type] > start) return;

        display.Object.Off();
        effect.Object.Off();
    }
}
