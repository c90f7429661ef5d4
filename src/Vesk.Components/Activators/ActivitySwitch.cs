using Vesk.Engine.Graphics;

namespace Vesk.Components.Activators;

/// <summary>Switches an object and a renderer, or in multi mode a list of each.</summary>
public abstract class ActivitySwitch : SmartScript
{
    [Authored] internal bool _isMultiMode;
    [Authored] internal SceneObject? _go;
    [Authored] internal Renderer? _component;

    /// <summary>A list whose first entry is empty or destroyed is skipped whole.</summary>
    [Authored] internal Renderer?[]? _components;

    /// <inheritdoc cref="_components"/>
    [Authored] internal SceneObject?[]? _gos;

    /// <summary>Switches at once.</summary>
    public void Toggle()
    {
        if (!_isMultiMode)
        {
            Switch(_go);
            Switch(_component);
            return;
        }

        if (!_components.IsNullOrEmpty()) Array.ForEach(_components, Switch);
        if (!_gos.IsNullOrEmpty()) Array.ForEach(_gos, Switch);
    }

    /// <summary>What a target becomes; unless overridden, the opposite of what it is.</summary>
    private protected virtual bool Next(bool present) => !present;

    private protected void ToggleAfter(Vector2 delay) => GameplaySugar.AfterCall(delay.RandomFloat(), Toggle);

    private void Switch(SceneObject? target)
    {
        if (target.Exists()) target.Active = Next(target.Active);
    }

    private void Switch(Renderer? target)
    {
        if (target.Exists()) target.Enabled = Next(target.Enabled);
    }
}
