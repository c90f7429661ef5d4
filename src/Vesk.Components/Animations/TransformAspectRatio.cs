namespace Vesk.Components.Animations;

/// <summary>Pushes its object away along Z at the start, when the screen is narrower than it was placed for.</summary>
public sealed class TransformAspectRatio : Component
{
    /// <summary>Width over height.</summary>
    [Authored] internal float baseAspectRatioo = 0.5625f;

    [Authored] internal float distanceMultiplier = 1;

    private float currentAspectRatio;
    private float currentDistance;
    private float baseDistance;

    protected override void OnStart()
    {
        baseDistance = Transform.Position.Z;
        currentAspectRatio = (float)Screen.Width / Screen.Height;
        currentDistance = currentAspectRatio < baseAspectRatioo
            ? baseDistance + baseAspectRatioo / currentAspectRatio * distanceMultiplier
            : baseDistance;
        Transform.Position = Transform.Position with { Z = currentDistance };
    }
}
