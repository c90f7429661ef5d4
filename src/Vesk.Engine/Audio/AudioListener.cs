namespace Vesk.Engine.Audio;

/// <summary>The player's ears, usually on the camera. The one enabled last hears; with none, all is silent.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> Live = [];

    internal static AudioListener? Current => Live.Count > 0 ? Live[^1] : null;

    protected internal override void OnEnable() => Live.Add(this);

    protected internal override void OnDisable() => Live.Remove(this);
}
