using Vesk.City.Driving;

namespace Vesk.City.Guidance;

/// <summary>Keeps its object on the player, on foot or in a car.</summary>
public sealed class MinimapFollower : SmartScript
{
    public Transform trs => Transform;

    protected override void OnEnable() => UpdateSystem.Register(this);

    protected override void OnDisable() => UpdateSystem.Unregister(this);

    /// <summary>Moves them all, in every frame.</summary>
    public sealed class UpdateSystem : UpdateSystem<MinimapFollower>, IUpdate
    {
        public void OnUpdate(float DT)
        {
            foreach (var follower in Instances)
            {
                var player = CommonGameplayFacade._playerSyncTransform.trs;
                follower.trs.SetPose(player.Position, player.Rotation);
            }
        }
    }
}
