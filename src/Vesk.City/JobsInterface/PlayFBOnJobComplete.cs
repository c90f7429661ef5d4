using Vesk.City.Jobs;
using Vesk.Components.Feedback;
using Vesk.Engine.Storage;

namespace Vesk.City.JobsInterface;

/// <summary>Plays when a job is completed.</summary>
public sealed class PlayFBOnJobComplete : FeedbackInvokerBase
{
    /// <summary>When set, only jobs of this kind count.</summary>
    [Authored] internal JobDataSO? _jobSo;

    /// <summary>With a key, it stays silent in every scene after the one in which it has played.</summary>
    [Authored] internal string _prefsKey = "";

    protected override void OnStart()
    {
        if (_prefsKey != "" && Prefs.Has(_prefsKey)) GameLog.Info($"PlayFBOnJobComplete: {Object.Name} already played");
        else CommonGameplayFacade._stateMachine.On<JobCompleted>(OnJobCompleted);
    }

    private void OnJobCompleted()
    {
        var kind = CommonGameplayFacade._stateMachine.GetLastOfType<JobCompleted>()!.job.Data.so;
        if (_jobSo is not null && kind != _jobSo) return;

        PlayFeedback();
        if (_prefsKey != "") Prefs.Set(_prefsKey, 1);
    }
}
