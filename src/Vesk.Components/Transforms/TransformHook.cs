namespace Vesk.Components.Transforms;

/// <summary>Follows a target without being its child.</summary>
public class TransformHook : Component
{
    [Authored] public Transform? target;

    /// <summary>Roughly the seconds that it lags; below 0 it jumps.</summary>
    [Authored] public float followSmoothness = -1;

    [Authored] public bool hookRotation;
    [Authored] public bool hookPosition = true;
    [Authored] public bool deattachParentOnStart = true;
    [Authored] public bool roundPositionToGrid;

    /// <summary>Keeps the offset that it has when the target is set, in place of <see cref="_initialSwift"/>.</summary>
    [Authored] public bool useInitialSwift = true;

    [Authored] public bool destroyOnParentNull = true;
    [Authored] public bool hideIfParentIsHidden;

    /// <summary>Snaps onto the target as soon as it is authored.</summary>
    [Authored] internal bool _isEditor;

    /// <summary>1 for each axis that follows.</summary>
    [Authored] internal Vector3 _followAxes = Vector3.One;

    [Authored] internal UpdateType _updateType;
    [Authored] internal Vector3 _initialSwift;

    private Vector3 _followVelocity;

    /// <summary>A missing one is ignored.</summary>
    public Transform? Target
    {
        set
        {
            if (!value.Exists()) return;

            target = value;
            if (deattachParentOnStart) Transform.Parent = null;
            if (useInitialSwift) _initialSwift = Transform.Position - target.Position;
        }
    }

    public bool HasTarget => target.Exists();

    /// <summary>One step of following.</summary>
    public void Hook()
    {
        if (!Enabled) return;

        if (!target.Exists())
        {
            if (destroyOnParentNull) Object.Destroy();
            return;
        }

        if (hideIfParentIsHidden && !target.Object.IsActive) Object.Off();
        if (hookPosition) MoveTo(_followAxes.Choose(1, target.Position + _initialSwift, Transform.Position));
        if (hookRotation) Transform.Rotation = target.Rotation;
    }

    protected override void OnValidate()
    {
        if (_isEditor && target.Exists())
        {
            Transform.Position = _followAxes.Choose(1, target.Position, Transform.Position);
        }
    }

    protected override void OnStart() => Target = target;

    protected override void OnFrame() => HookIf(UpdateType.Update);

    protected override void OnPhysicsStep() => HookIf(UpdateType.FixedUpdate);

    protected override void OnLateFrame() => HookIf(UpdateType.LateUpdate);

    private void HookIf(UpdateType moment)
    {
        if (_updateType == moment) Hook();
    }

    private void MoveTo(Vector3 desired)
    {
        if (roundPositionToGrid) desired = Vector3.Round(desired);
        Transform.Position = followSmoothness < 0
            ? desired
            : Vector3.Spring(Transform.Position, desired, ref _followVelocity, followSmoothness, Time.Delta);
    }
}
