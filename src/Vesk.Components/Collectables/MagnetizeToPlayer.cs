using Vesk.Core.Units;
using Vesk.Engine.Physics;

namespace Vesk.Components.Collectables;

/// <summary>Flies to the player, faster and faster, once the player has entered its trigger.</summary>
public sealed class MagnetizeToPlayer : Component, ITriggerListener
{
    /// <summary>Metres in the first frame; the pull goes by frames, not by time.</summary>
    [Authored] public float magnetStartForce = 0.1f;

    /// <summary>What each frame multiplies the step by.</summary>
    [Authored] public float magnetForceIncrease = 1.01f;

    private Transform? _player;
    private Vector3 _magnetForce;
    private float _magnetForceFactor;

    public void StartMagnetize() => _magnetForceFactor = magnetStartForce;

    public void OnTriggerBegin(Collider other)
    {
        if (other.Is<Player>()) StartMagnetize();
    }

    protected override void OnStart() => _player = this.Find<Player>(canBeNull: false)!.Transform;

    protected override void OnFrame()
    {
        if (_magnetForceFactor == 0 || !_player.Exists()) return;

        // The step grows without end, so it stops at the player instead of swinging ever wider past.
        _magnetForceFactor *= magnetForceIncrease;
        _magnetForce = (_player.Position - Transform.Position).Limited(_magnetForceFactor);
        Transform.Position += _magnetForce;
    }
}
