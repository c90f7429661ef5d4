namespace Vesk.Engine.Scenes;

/// <summary>
/// A field or property that content sets. It is carried over when its object is copied, and a reference that is not
/// declared nullable must be set by the time its scene is built.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
