using Vesk.Core.Markers;

namespace Vesk.Components.Feedback.Motion;

/// <summary>Where an action finds the new parent of the thing that it moves.</summary>
public enum ParentSetType { ToTarget, Null, TargetChildTransform, Marker, Custom }

/// <summary>The parent that <see cref="ParentSetType.Marker"/> stands for.</summary>
internal static class MarkedParent
{
    public static Transform Find(Marker? marker) =>
        marker?.Get()?.Transform ?? throw new InvalidOperationException("Marker to set parent is not found");
}
