namespace Vesk.Components.Feedback.Triggers;

/// <summary>The situation of a ray that a trigger answers: hitting something, or no longer.</summary>
public enum InteractionTypeKRay { KRayHitStart, KRayHitFinish }
