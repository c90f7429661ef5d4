namespace Vesk.City.Obstacles;

/// <summary>Leads from a collider below an obstacle up to that obstacle.</summary>
public sealed class ObstacleCollider : SmartScript
{
    [Authored] public Obstacle? ParentObstacle;

    protected override void OnValidate() => ParentObstacle = Object.FirstInParents<Obstacle>(inactiveToo: true);
}
