/*
 * On a click, hands the authored scale to the render scale installer and the shadow flag to the
 * main camera, so both change together.
 */
using Vesk.Components.Buttons;
using Vesk.Components.Widgets;

namespace Vesk.City.Widgets;

/// <summary>Applies a graphics preset.</summary>
public sealed class ChangeGraphicsQualityOnClick : KButtonListener
{
    /// <summary>The render scale.</summary>
    [Authored] internal float _to = 1;

    [Authored] internal bool _shadows;

    protected override void OnClick()
    {
        CommonGameplayFacade._renderScaleInstaller.SetRenderScale(_to);
        CommonGameplayFacade._mainCamera.Shadows = _shadows;
    }
}
