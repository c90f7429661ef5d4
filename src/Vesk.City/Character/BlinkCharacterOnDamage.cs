using Vesk.Components.Damage;
using Vesk.Engine.Graphics;
using Vesk.Engine.Tweening;

namespace Vesk.City.Character;

/// <summary>Makes the character glow for a moment when it is hurt.</summary>
public sealed class BlinkCharacterOnDamage : SmartScript
{
    private const string _EmissionColorID = "_EmissionColor";

    /// <summary>Seconds to the full glow, and as many back.</summary>
    [Authored] internal float _duration = 0.2f;

    [Authored] internal Color _color;

    private Health _health = null!;
    private RendererData[]? _renderers;
    private Tween? _blink;
    private Color _currEmissionColor;

    protected override void OnEnable()
    {
        _health = Get<Health>();
        _health.Damaged += Blink;
    }

    protected override void OnDisable() => _health.Damaged -= Blink;

    private void Blink()
    {
        _renderers ??=
            [.. ChildrenGets<Renderer>().Select(renderer => new RendererData(renderer, renderer.OwnMaterials))];
        foreach (var material in _renderers.SelectMany(data => data.materials))
        {
            material.Switch("_EMISSION", true);
            material.Set(_EmissionColorID, Color.Black);
        }

        _blink.KillTo0();
        _currEmissionColor = Color.Black;
        _blink = Tweens.To(this, () => _currEmissionColor, Show, _color, _duration).Looped(2, LoopStyle.Yoyo);
    }

    private void Show(Color emission)
    {
        _currEmissionColor = emission;
        foreach (var (renderer, materials) in _renderers!)
        {
            // The last write reaches the unseen ones too, or they would come back into view still glowing.
            if (!renderer.IsVisible && emission != Color.Black) continue;

            foreach (var material in materials) material.Set(_EmissionColorID, emission);
        }
    }

    private readonly record struct RendererData(Renderer renderer, Material[] materials);
}
