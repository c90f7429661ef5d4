using Vesk.Engine.UI;

namespace Vesk.Prototypes.FruitMerge;

/// <summary>Shows the skin of the biggest fruit so far, once such a record has been announced.</summary>
public sealed class UpdateBigFruitUI : SmartScript
{
    private const int FramesBetweenLooks = 20;

    [Authored] internal Image _image = null!;
    [Authored] internal Label? _label;

    protected override void OnEnable() => Redraw();

    protected override void OnFrame()
    {
        if (GameplaySugar.TimeFramesDiv0(FramesBetweenLooks)) Redraw();
    }

    private void Redraw()
    {
        if (CommonGameplayFacade._stateMachine.GetLastOfType<BigRecordBallMergeState>() is { } record)
            _image.Sprite = CommonGameplayFacade._skinsDataHub.SkinOf(record.level);
    }
}
