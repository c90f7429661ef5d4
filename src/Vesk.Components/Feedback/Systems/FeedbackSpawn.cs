using Vesk.Core.Pooling;
using Vesk.Engine.Physics;

namespace Vesk.Components.Feedback.Systems;

/// <summary>Brings objects out at the place of the play: new copies, pooled ones, or one that is reused.</summary>
public sealed class FeedbackSpawn : FeedbackBase
{
    /// <summary>The first restarts the scene object <see cref="particle"/> itself.</summary>
    public enum ParticleSpawnType { Instance, Prefab, Pool }

    private const float BlastDelay = 0.1f;

    /// <summary>A range of scaled seconds, drawn for each object.</summary>
    [Authored] internal Vector2 _delay;

    [Authored] internal ParticleSpawnType spawnType = ParticleSpawnType.Prefab;
    [Authored] internal SceneObject? particle;

    /// <summary>With <see cref="isMultiMode"/>, each object is a random one of these.</summary>
    [Authored] internal SceneObject[] particles = [];

    [Authored] internal PoolType? poolTypeParticle;
    [Authored] internal bool isMultiMode;
    [Authored] internal Vector2 count = Vector2.One;
    [Authored] internal bool changeScale;
    [Authored] internal float scale = 1;
    [Authored] internal Vector3 offset;

    /// <summary>How far the point may stray on each axis.</summary>
    [Authored] internal float swiftNoise;

    [Authored] internal bool randomiseRotation;
    [Authored] internal Vector3 rotationAxis = Vector3.UnitZ;

    /// <summary>Degrees either way.</summary>
    [Authored] internal float rotationAmplitude;

    /// <summary>The axis that is lined up with the owner's.</summary>
    [Authored] internal AxisType _rotationAxisType = AxisType.None;

    /// <summary>Takes the place of the play's position. A reused object moves only when this is set.</summary>
    [Authored] internal Transform? positionOrigin;

    [Authored] internal bool isPositionOriginTarget;
    [Authored] internal bool convertToScreenSpace;

    /// <summary>Counts for a reused object only.</summary>
    [Authored] internal bool deattachFromParent;

    [Authored] internal bool _addExplosiveForce;
    [Authored] internal float _force = 1;
    [Authored] internal float _forceRadius = 1;

    private SceneObject? _instance;

    public event Action<SceneObject>? Spawned;

    private SceneObject Template => isMultiMode ? particles.GetRandomElement() : Required(particle);

    public override void Play()
    {
        for (var left = count.RandomInt(); left > 0; left--)
        {
            if (_delay.IsZeroEpsilon()) Spawn();
            else this.CallAfter(_delay.RandomFloat(), Spawn);
        }
    }

    private void Spawn()
    {
        var point = SpawnPoint();
        var spawned = spawnType switch
        {
            ParticleSpawnType.Instance => Reuse(Template, point),
            ParticleSpawnType.Pool => Resize(CommonGameplayFacade._poolHub.Spawn(Required(poolTypeParticle), point)),
            _ => _instance = Resize(CopyOf(Template, point)),
        };
        if (spawned is null) return;

        Turn(spawned.Transform);
        if (_addExplosiveForce && spawned.Has<Body>(out var body)) BlastLater(body, point);
        Spawned?.Invoke(spawned);
    }

    private Vector3 SpawnPoint()
    {
        var point = isPositionOriginTarget ? RequiredTarget.Position : positionOrigin?.Position ?? Position;
        point += offset + KMath.RandomPointInsideBox(swiftNoise);
        return convertToScreenSpace ? CommonGameplayFacade._mainCamera.ToScreen(point) : point;
    }

    private static SceneObject CopyOf(SceneObject template, Vector3 point) =>
        template.Copy(point, template.Transform.Rotation);

    private SceneObject Reuse(SceneObject reused, Vector3 point)
    {
        if (positionOrigin is not null) reused.Transform.Position = point;
        Resize(reused).Reactivate();
        if (deattachFromParent) reused.Transform.Parent = null;
        return reused;
    }

    private SceneObject? Resize(SceneObject? spawned)
    {
        if (changeScale) spawned?.Transform.LocalScale = new Vector3(scale);
        return spawned;
    }

    private void Turn(Transform spawned)
    {
        if (Owner.Exists())
        {
            spawned.Rotation = _rotationAxisType switch
            {
                AxisType.Forward => Quaternion.Facing(Owner.Forward),
                AxisType.Right => Quaternion.Between(Vector3.Right, Owner.Right),
                AxisType.Up => Quaternion.Between(Vector3.Up, Owner.Up),
                _ => spawned.Rotation,
            };
        }

        if (randomiseRotation) spawned.Euler = rotationAxis * KMath.RandomByAmplitude(rotationAmplitude);
    }

    private void BlastLater(Body body, Vector3 centre) => GameplaySugar.AfterCall(BlastDelay, () =>
    {
        if (body.Exists()) body.Blast(_force, centre, _forceRadius, 0, ForceKind.Impulse);
    });
}
