namespace Vesk.Components.Feedback;

/// <summary>A test of the object under a ray, asked before a ray trigger plays.</summary>
public abstract class FeedbackRayCondition : Component
{
    public abstract bool CanRay(SceneObject hit);
}
