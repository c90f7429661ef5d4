/*
 * Points the virtual camera on its own object at the player's transform, at validation and again
 * at the start.
 */
using Vesk.Core.Units;
using Vesk.Engine.Cameras;

namespace Vesk.Components.Cameras;

/// <summary>Sets its virtual camera on the player, when the scene has one.</summary>
public sealed class CameraPlayerAutoFollow : Component
{
    [Authored] internal bool _follow;
    [Authored] internal bool _lookAt;

    protected override void OnValidate() => Aim(Stage.First<Player>(inactiveToo: true));

    protected override void OnStart() => Aim(Stage.First<Player>());

    private void Aim(Player? player)
    {
        // With no player or no camera the old targets stay, and a flag that is off leaves its
        // target as it was.
        if (player is null || !Object.Has<VirtualCamera>(out var camera)) return;

        if (_follow) camera.Follow = player.Transform;
        if (_lookAt) camera.LookAt = player.Transform;
    }
}
