namespace Vesk.Engine.Scenes;

/// <summary>Components of a lower order wake, start and update first. The default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order => order;
}
