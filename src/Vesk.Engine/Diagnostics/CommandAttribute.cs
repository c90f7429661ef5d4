namespace Vesk.Engine.Diagnostics;

/// <summary>
/// Offers a method in the developer console. An instance method runs on every such component in the loaded scenes.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CommandAttribute(string name, string help) : Attribute
{
    public string Name => name;
    public string Help => help;
}
