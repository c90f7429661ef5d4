using Vesk.Engine.Graphics;

namespace Vesk.City.Obstacles;

/// <summary>A kind of obstacle in the sandbox's catalogue.</summary>
public sealed class SandboxObstacleData : DataAsset
{
    /// <summary>A template with an <see cref="Obstacle"/> on its root.</summary>
    [Authored] public SceneObject prefab = null!;

    [Authored] public Sprite? icon;

    /// <summary>What a save tells the kinds apart by. The asset's name, unless given.</summary>
    [Authored]
    public string caption
    {
        get => string.IsNullOrEmpty(field) ? Name : field;
        set;
    } = "";

    /// <summary>A new obstacle of this kind.</summary>
    public Obstacle Create(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var obstacle = prefab.Copy(position, rotation, parent).Get<Obstacle>(canBeNull: false)!;
        obstacle.data = this;
        return obstacle;
    }
}
