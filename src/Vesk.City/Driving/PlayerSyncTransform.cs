using Vesk.City.Fleet;

namespace Vesk.City.Driving;

/// <summary>Always has the pose of whatever the player controls, so that nobody need ask which that is.</summary>
public sealed class PlayerSyncTransform : SmartScript, IUpdate
{
    public Vector3 pos;
    public Quaternion rot;

    public Transform trs => Transform;

    public void OnUpdate(float DT)
    {
        var switcher = CommonGameplayFacade._characterAndCarSwitcherHub;
        var source = switcher.IsInCar
            ? switcher.TakenCar?.trs ?? CommonGameplayFacade._carsHub.ActiveCar
            : CommonGameplayFacade._player.Transform;
        if (source is null) return;

        (pos, rot) = (source.Position, source.Rotation);
        trs.SetPose(pos, rot);
    }

    protected override void OnEnable() => UpdateManager.Register(this);

    protected override void OnDisable() => UpdateManager.Unregister(this);
}

/// <summary>The locator's entry for <see cref="PlayerSyncTransform"/>.</summary>
public static class PlayerSyncTransformEntry
{
    extension(CommonGameplayFacade)
    {
        public static ref PlayerSyncTransform _playerSyncTransform =>
            ref CommonGameplayFacade.Entry<PlayerSyncTransform>();
    }
}
