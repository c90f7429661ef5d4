using System.Diagnostics.CodeAnalysis;

namespace Vesk.Engine.Scenes;

/// <summary>Anything that the engine can destroy while C# references to it live on.</summary>
public abstract class Entity
{
    internal bool IsDestroyed { get; set; }
}

public static class EntityExistence
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
