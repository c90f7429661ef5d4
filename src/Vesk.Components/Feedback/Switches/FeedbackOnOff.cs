using Vesk.Components.Damage;
using Vesk.Components.Upgrades;

namespace Vesk.Components.Feedback.Switches;

/// <summary>Switches, restarts or destroys objects, or switches components, and may set them back later.</summary>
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
            if (SwitchComponents(state)) RollBackLater(() => SwitchComponents(Undoing(state)));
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
            RollBackLater(() => SwitchObjects(Undoing(targetState), detach: false));
        }
    }

    // A roll-back undoes a plain on or off by setting the opposite, not by flipping: two plays within one roll-back
    // time would otherwise flip twice and leave the targets as the plays had set them.
    private static TargetState Undoing(TargetState change) => change switch
    {
        TargetState.On => TargetState.Off,
        TargetState.Off => TargetState.On,
        _ => TargetState.Switch,
    };

    private static TargetStateGameObject Undoing(TargetStateGameObject change) => change switch
    {
        TargetStateGameObject.On => TargetStateGameObject.Off,
        TargetStateGameObject.Off => TargetStateGameObject.On,
        _ => TargetStateGameObject.Switch,
    };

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
