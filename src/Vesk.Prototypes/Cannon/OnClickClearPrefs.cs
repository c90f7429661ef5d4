using Vesk.Components.Buttons;
using Vesk.Engine.Storage;

namespace Vesk.Prototypes.Cannon;

/// <summary>Deletes everything that is saved, of every scene, and loads this one again.</summary>
public sealed class OnClickClearPrefs : KButtonListener
{
    protected override void OnClick()
    {
        Prefs.DeleteAll();
        CommonGameplayFacade._sceneLoader.ReloadCurrentScene();
    }
}
