namespace Vesk.DevTools.Authoring;

/// <summary>A spare mark, for finding an object by class while trying something out.</summary>
public sealed class Tag1 : Component;

/// <inheritdoc cref="Tag1"/>
public sealed class Tag2 : Component;

/// <inheritdoc cref="Tag1"/>
public sealed class Tag3 : Component;

/// <inheritdoc cref="Tag1"/>
public sealed class Tag4 : Component;
