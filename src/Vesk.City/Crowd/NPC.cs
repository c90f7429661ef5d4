using Vesk.Components.Damage;
using Vesk.Engine.Graphics;
using Vesk.Engine.Navigation;
using Vesk.Engine.Physics;

namespace Vesk.City.Crowd;

/// <summary>A pedestrian: a body that is pushed towards its destination while its material does the walking.</summary>
public sealed class NPC : Component, ISetDestination
{
    private const string StrideRate = "_VatAnimSpeed";
    private const string StrideOffset = "_AnimationTimeOffset";

    /// <summary>If there is one, it is kept from moving the object.</summary>
    [Authored] public NavAgent? agent;

    [Authored] public Body body = null!;
    [Authored] public MeshRenderer[] renderers = [];

    /// <summary>The share of the horizontal velocity that each step takes away.</summary>
    [Authored] public float moveDrag;

    /// <summary>The acceleration at a pace of 1.</summary>
    [Authored] public float moveSpeed;

    /// <summary>The pace, drawn for each outing. It is also the strides in a second.</summary>
    [Authored] public Vector2 moveSpeedRange;

    /// <summary>An upward acceleration while it is slow, which helps it over what holds it up.</summary>
    [Authored] public float upforce;

    public Health health = null!;
    public Vector3 destination;
    public Transform trs = null!;
    public float speed;
    public Vector3 targetMoveDir;

    private bool isRegistered;
    private float pace;
    private float stride = 1;

    public bool IsAlive => health.CurrentPoints > 0;

    public void SetDestination(Vector3 destination) => this.destination = destination;

    protected override void OnWake() => (trs, health) = (Transform, Object.Get<Health>(canBeNull: false)!);

    protected override void OnEnable()
    {
        Object.First<Collider>()?.Enabled = true;
        (pace, stride) = (moveSpeedRange.RandomFloat(), 1);
        foreach (var renderer in renderers)
        {
            renderer.OwnMaterial.Set(StrideRate, pace);
            renderer.OwnMaterial.Set(StrideOffset, Rng.Value);
        }

        speed = pace * moveSpeed;
    }

    protected override void OnStart()
    {
        UpdateSystem.Register(this);
        isRegistered = true;
        if (agent is not null) (agent.DrivesPosition, agent.DrivesRotation) = (false, false);
    }

    protected override void OnDestroy()
    {
        if (isRegistered) UpdateSystem.Unregister(this);
    }

    private void Step(float seconds, in Oncoming car)
    {
        var ahead = (destination - body.Position).Normalized;
        var (way, hurry) = car.WayOut(body.Position, ahead) switch
        {
            null => (ahead, 1f),
            { } standing when standing == Vector3.Zero => (standing, 0f),
            { } aside => (aside, Oncoming.Hurry),
        };
        targetMoveDir = way;
        var velocity = body.Velocity * new Vector3(1 - moveDrag, 1, 1 - moveDrag) + way * speed * hurry * seconds;
        if (velocity.LengthSquared() < 1) velocity.Y += upforce * seconds;
        body.Velocity = velocity;
        if (hurry != stride) Stride(hurry);

        // Along a straight pavement there is nothing to turn, and writing a rotation is not free.
        var heading = way.Flat.Normalized;
        var isTurned = Vector3.DistanceSquared(heading, body.Rotation * Vector3.Forward) < 1e-5f;
        if (!isTurned && heading != Vector3.Zero) body.Rotation = Quaternion.Facing(heading);
    }

    private void Stride(float rate)
    {
        stride = rate;
        foreach (var renderer in renderers) renderer.OwnMaterial.Set(StrideRate, pace * rate);
    }

    /// <summary>Moves the whole crowd. It also holds the dead and the pooled, and skips them.</summary>
    public sealed class UpdateSystem : UpdateSystem<NPC>, IFixedUpdate
    {
        public void OnFixedUpdate(float DT)
        {
            var car = Oncoming.PlayersCar;
            foreach (var walker in Instances)
            {
                if (walker.IsLive && walker.IsAlive) walker.Step(DT, car);
            }
        }
    }
}
