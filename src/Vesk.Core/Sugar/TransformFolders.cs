namespace Vesk.Core.Sugar;

/// <summary>Named objects to keep spawned things under.</summary>
public static class TransformFolders
{
    public static Transform Projectiles => Get("Projectiles");

    /// <summary>The scene's active object of that name, or a folder made in its place.</summary>
    public static Transform Get(string name)
    {
        var madeName = name + " [created at runtime]";
        return (Stage.Named(name) ?? Stage.Named(madeName) ?? SceneObject.Create(madeName)).Transform;
    }
}
