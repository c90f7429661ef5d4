namespace Vesk.Components.Transforms;

/// <summary>An upright billboard, which is switched off while the camera is 100 m away or more.</summary>
public sealed class LookAtCameraYOnly : Component
{
    private const float Range = 100;

    /// <summary>Turns its back instead, as a label needs.</summary>
    [Authored] internal bool _flip;

    /// <summary>False while it is switched off for its distance.</summary>
    private bool _isEnabled;

    /// <summary>Null until it has started.</summary>
    private Transform? transform;

    // Registered from start to destruction, not while enabled: the system has to switch it back on.
    protected override void OnStart()
    {
        (_isEnabled, transform) = (true, Transform);
        UpdateSystem.Register(this);
    }

    protected override void OnDestroy()
    {
        if (transform is not null) UpdateSystem.Unregister(this);
    }

    private void Face(Vector3 camera)
    {
        var toCamera = camera - Transform.Position;
        var isNear = toCamera.LengthSquared() < Range * Range;
        if (isNear != _isEnabled) Object.Active = _isEnabled = isNear;
        if (isNear && toCamera.Flat.NotZero())
        {
            Transform.Rotation = Quaternion.Facing(_flip ? -toCamera.Flat : toCamera.Flat);
        }
    }

    /// <summary>Turns them all after the frame's other work.</summary>
    public sealed class UpdateSystem : UpdateSystem<LookAtCameraYOnly>, ILateUpdate
    {
        public void OnLateUpdate(float DT)
        {
            if (!CommonGameplayFacade._mainCamera.Exists()) return;

            var camera = CommonGameplayFacade._mainCameraTrs.Position;
            foreach (var instance in Instances) instance.Face(camera);
        }
    }
}
