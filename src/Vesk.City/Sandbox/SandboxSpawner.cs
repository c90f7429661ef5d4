using Vesk.City.Obstacles;
using Vesk.Components.Rays;

namespace Vesk.City.Sandbox;

/// <summary>The sandbox's hand: it previews, places, carries and removes obstacles at the end of a ray.</summary>
public sealed class SandboxSpawner : SmartScript
{
    [Authored] internal KRay _ray = null!;

    public Obstacle? Preview;

    /// <summary>Euler degrees, handed on from one preview to the next.</summary>
    private Vector3 _previewRotation;

    /// <summary>Null again if the obstacle is destroyed on the way.</summary>
    public Transform? ObstacleDragging
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public Transform? ObjectOnHit => _ray.Hit is { Collider: var hit } && hit.Exists() ? hit.Transform : null;

    public Obstacle? ObstacleHovering => Obstacle.Of(ObjectOnHit?.Object);

    public void SetPreview(SandboxObstacleData d)
    {
        if (!_ray.IsHit) return;

        if (Preview.Exists())
        {
            _previewRotation = Preview.Transform.Euler;
            Preview.Object.Destroy();
        }

        Preview = d.Create(_ray.HitPoint, Quaternion.FromEuler(_previewRotation), Transform);
        Preview.SetPreview();
    }

    public void Spawn()
    {
        if (!_ray.IsHit || Preview?.data is not { } data) return;

        data.Create(_ray.HitPoint, Preview.Transform.Rotation).isSetByUser = true;
    }

    /// <summary>It is gone at once, so that a save in the same frame leaves it out.</summary>
    public void RemoveObstacleHovering() => ObstacleHovering?.Object.DestroyNow();

    public void StartDragging()
    {
        if (ObstacleHovering is not { } obstacle) return;

        ObstacleDragging = obstacle.Transform;
        obstacle.SetStartDragging();
    }

    public void StopDragging()
    {
        Obstacle.Of(ObstacleDragging?.Object)?.SetStopDragging();
        ObstacleDragging = null;
    }

    protected override void OnFrame()
    {
        var dragged = ObstacleDragging;
        Preview?.Object.Active = dragged is null;
        if (!_ray.IsHit) return;

        Preview?.Transform.Position = _ray.HitPoint;
        dragged?.SetPose(_ray.HitPoint, (Preview?.Transform ?? dragged).Rotation);
    }
}

/// <summary>The locator's entry for <see cref="SandboxSpawner"/>.</summary>
public static class SandboxSpawnerEntry
{
    extension(CommonGameplayFacade)
    {
        public static ref SandboxSpawner _sandboxSpawner => ref CommonGameplayFacade.Entry<SandboxSpawner>();
    }
}
