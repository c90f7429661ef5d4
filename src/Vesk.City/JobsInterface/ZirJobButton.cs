using Vesk.City.Jobs;
using Vesk.Components.Buttons;
using Vesk.Components.Feedback;

namespace Vesk.City.JobsInterface;

/// <summary>A job's button in the menu, locked until the player has the level for it.</summary>
public sealed class ZirJobButton : KButtonListener
{
    private const int FramesPerRedraw = 15;

    [Authored] internal JobDataSO _jobData = null!;
    [Authored] internal SceneObject _lock = null!;
    [Authored] internal FeedbackPlayer? _onOpen;

    protected override void OnStart() => Redraw();

    // The menu is shut while the player levels up, and opens at once on the lock it last showed.
    protected override void OnEnable()
    {
        base.OnEnable();
        Redraw();
    }

    protected override void OnUpdate(float DT)
    {
        if (GameplaySugar.TimeFramesDiv0(FramesPerRedraw)) Redraw();
    }

    protected override void OnClick()
    {
        if (_jobData.IsUnlocked) _onOpen.PlayIfNotNull(Transform);
    }

    private void Redraw()
    {
        _lock.Active = !_jobData.IsUnlocked;
        Button.IsInteractive = _jobData.IsUnlocked;
    }
}
