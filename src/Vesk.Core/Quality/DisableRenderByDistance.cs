namespace Vesk.Core.Quality;

/// <summary>Switches an object off while the camera is far away; checked every 30th frame.</summary>
public sealed class DisableRenderByDistance : Component, ISlowUpdate
{
    [Authored] public Transform center = null!;
    [Authored] public SceneObject target = null!;

    /// <summary>Metres from the camera to <see cref="center"/>.</summary>
    [Authored] public float disableDist;

    private bool isActive;

    public void OnSlowUpdate(float DT)
    {
        var wanted = CommonGameplayFacade._mainCameraTrs.InRange(center, disableDist);
        if (wanted != isActive) target.Active = isActive = wanted;
    }

    protected override void OnWake() => isActive = target.Active;

    protected override void OnEnable() => UpdateManager.Register(this);

    protected override void OnDisable() => UpdateManager.Unregister(this);
}
