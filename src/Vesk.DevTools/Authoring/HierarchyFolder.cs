namespace Vesk.DevTools.Authoring;

/// <summary>Marks an object that only groups others.</summary>
public sealed class HierarchyFolder : Component
{
    [Authored] internal bool _forceToClose = true;
}
