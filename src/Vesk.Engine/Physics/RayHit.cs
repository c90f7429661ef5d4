namespace Vesk.Engine.Physics;

/// <summary>Whether a cast or an overlap finds triggers too.</summary>
public enum TriggerQuery
{
    Hit,
    Ignore,
}

/// <summary>What a cast met. The distance is how far the ray or the sphere's centre travelled.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Body? Body => Collider.Body;

    /// <summary>The collider's object.</summary>
    public SceneObject Object => Collider.Object;
}
