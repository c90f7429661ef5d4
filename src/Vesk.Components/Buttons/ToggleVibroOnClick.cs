/*
 * Keeps a saved flag, the haptics service and the cross in step: a click flips and saves the flag,
 * and Apply copies it to both, at the start as well as after a click.
 */
using Vesk.Core.Device;
using Vesk.Engine.Services;

namespace Vesk.Components.Buttons;

/// <summary>The vibration switch.</summary>
public sealed class ToggleVibroOnClick : KButtonListener
{
    /// <summary>Shown while vibration is off.</summary>
    [Authored] internal SceneObject _cross = null!;

    public readonly SmartPrefsBool IsVibro = new(KHaptic.SwitchKey, true);

    protected override void OnStart() => Apply();

    protected override void OnClick()
    {
        IsVibro.Value = !IsVibro.Value;
        IsVibro.Save();
        Apply();
    }

    private void Apply()
    {
        Haptics.IsOn = IsVibro.Value;
        _cross.Active = !IsVibro.Value;
    }
}
