using Vesk.Components.Damage;
using Vesk.Components.Upgrades;

namespace Vesk.Components.Feedback.Switches;

/// <summary>Switches, restarts or destroys objects, or switches components, and may flip them back later.</summary>
public sealed class FeedbackOnOff : FeedbackBaseAfterDelay
{
    /// <summary>The last works on the play's target in place of <see cref="targets"/>.</summary>
    public enum TargetType { GameObject, Component, TargetGameObject }

    public enum TargetState { Switch, On, Off }

    /// <summary><c>Destroy</c> kills through the object's health, when it has one.</summary>
    public enum TargetStateGameObject { Switch, On, Off, Reactivate, DestroyNoHealthCheck, Destroy }

    [Authored] internal TargetType type;

    /// <summary>What is done to components.</summary>
    [Authored] internal TargetState state;

    /// <summary>What is done to objects.</summary>
    [Authored] internal TargetStateGameObject targetState;

    [Authored] internal SceneObject?[] targets = [];
    [Authored] internal Component?[] components = [];
    [Authored] internal bool isRollBack;

    /// <summary>A range of real seconds; zero means no roll-back.</summary>
    [Authored] internal Vector2 rollBackDelay = Vector2.One;

    [Authored] internal bool nullParent;
    [Authored] internal bool _useConfig;
    [Authored] internal UpgradeData? config;
    [Authored] internal bool stateShouldBe;

    protected override void AfterDelay()
    {
        if (_useConfig && config is not null && config.ConfigValueBool != stateShouldBe) return;

        if (type == TargetType.Component)
        {
            if (SwitchComponents(state)) RollBackLater(() => SwitchComponents(TargetState.Switch));
            return;
        }

        if (type == TargetType.TargetGameObject)
        {
            targets = [Target?.Object];
        }
        else if (targets.IsNullOrEmpty())
        {
            GameLog.Info("Targets are null");
            return;
        }

        var handledAny = SwitchObjects(targetState, nullParent);
        if (handledAny && targetState <= TargetStateGameObject.Reactivate)
        {
            RollBackLater(() => SwitchObjects(TargetStateGameObject.Switch, detach: false));
        }
    }

    private static void Apply(TargetStateGameObject change, SceneObject target)
    {
        switch (change)
        {
            case TargetStateGameObject.Switch: target.SwitchActivity(); break;
            case TargetStateGameObject.On: target.On(); break;
            case TargetStateGameObject.Off: target.Off(); break;
            case TargetStateGameObject.Reactivate: target.Reactivate(); break;
            case TargetStateGameObject.DestroyNoHealthCheck: target.Destroy(); break;
            case TargetStateGameObject.Destroy: target.KillSelf(); break;
        }
    }

    private bool SwitchObjects(TargetStateGameObject change, bool detach)
    {
        var handledAny = false;
        foreach (var target in targets)
        {
            if (!target.Exists()) continue;

            Apply(change, target);
            if (detach) target.Transform.Parent = null;
            handledAny = true;
        }

        return handledAny;
    }

    private bool SwitchComponents(TargetState change)
    {
        var handledAny = false;
        foreach (var component in components)
        {
            if (!component.Exists()) continue;

            component.Enabled = change == TargetState.Switch ? !component.Enabled : change == TargetState.On;
            handledAny = true;
        }

        return handledAny;
    }

    private void RollBackLater(Action flip)
    {
        if (isRollBack && rollBackDelay.NotZero()) GameplaySugar.AfterCall(rollBackDelay.RandomFloat(), flip);
    }
}
