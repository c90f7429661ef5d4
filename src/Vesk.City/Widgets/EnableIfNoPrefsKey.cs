using Vesk.Components.Feedback;
using Vesk.Engine.Storage;

namespace Vesk.City.Widgets;

/// <summary>Shows something on the first run only.</summary>
public sealed class EnableIfNoPrefsKey : SmartScript
{
    /// <summary>Remembers that it was shown, so it must be unique and never change.</summary>
    [Authored] internal string _prefsKey = null!;

    [Authored] internal SceneObject[] _objectsToEnable = [];
    [Authored] internal SceneObject? _objectToDisable;
    [Authored] internal FeedbackPlayer? _ifYes;

    /// <summary>Keeps the objects off until the start has decided.</summary>
    [Authored] internal bool _autoGozmoDisable;

    protected override void OnValidate()
    {
        if (_autoGozmoDisable) _objectsToEnable.OffAll();
    }

    protected override void OnStart()
    {
        var isFirstRun = !Prefs.Has(_prefsKey);
        _objectsToEnable.SetAll(isFirstRun);
        if (isFirstRun)
        {
            _objectToDisable.Off();
            _ifYes.PlayIfNotNull(Transform);
        }

        MarkSeen();
    }

    protected override void OnDestroy() => MarkSeen();

    private void MarkSeen() => Prefs.Set(_prefsKey, 1);
}
