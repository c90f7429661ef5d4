namespace Vesk.Components.Animations;

/// <summary>Lines its children up in world space.</summary>
public sealed class AutoStackLayout : Component
{
    /// <summary>The spacing on each axis is the square of this: 2 sets children 4 apart.</summary>
    [Authored] internal Vector3 distanceBetween = Vector3.One;

    [Authored] internal bool stackFromMiddle;

    /// <summary>Lays out again whenever the number of children changes.</summary>
    [Authored] internal bool autoUpdate;

    private Vector3 startPosition;
    private Vector3 stackDirection1, stackDirection2, stackDirection3;
    private int childCount;
    private int lastChildCount;

    protected override void OnStart() => LayOut();

    protected override void OnFrame()
    {
        if (!autoUpdate) return;

        if (childCount != lastChildCount) LayOut();
        childCount = Transform.Children.Length;
    }

    private void LayOut()
    {
        childCount = Transform.Children.Length;
        if (childCount == 0) return;

        startPosition = Transform.Position;
        if (stackFromMiddle) startPosition -= distanceBetween * (distanceBetween.Length() * (childCount - 1) / 2);

        stackDirection1 = Vector3.UnitX * distanceBetween;
        stackDirection2 = Vector3.UnitY * distanceBetween;
        stackDirection3 = Vector3.UnitZ * distanceBetween;
        var step = (stackDirection1 + stackDirection2 + stackDirection3) * distanceBetween;
        for (var i = 0; i < childCount; i++) Transform.Children[i].Position = startPosition + step * i;
        lastChildCount = childCount;
    }
}
