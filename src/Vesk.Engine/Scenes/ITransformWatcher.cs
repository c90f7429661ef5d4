namespace Vesk.Engine.Scenes;

public enum TransformChange { Pose, Scale, Parent, Layer }

/// <summary>
/// Hears when a transform or one above it is changed (of a layer: only its own object's). It should only take note:
/// it is called in the middle of the change.
/// </summary>
public interface ITransformWatcher
{
    /// <param name="source">The transform that was written to.</param>
    void OnTransformChanged(Transform source, TransformChange change);
}
