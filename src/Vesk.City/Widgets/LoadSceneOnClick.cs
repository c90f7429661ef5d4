using Vesk.Components.Buttons;

namespace Vesk.City.Widgets;

/// <summary>Loads a scene at once, without the scene loader's announcement and wait.</summary>
public sealed class LoadSceneOnClick : KButtonListener
{
    [Authored] internal string _sceneName = null!;

    protected override void OnClick() => Stage.Load(_sceneName);
}
