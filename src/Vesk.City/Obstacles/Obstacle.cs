using Vesk.Components.Feedback;
using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;

namespace Vesk.City.Obstacles;

/// <summary>The root of something that the sandbox can place, move and remove.</summary>
public sealed class Obstacle : SmartScript
{
    [Authored] public SandboxObstacleData? data;

    /// <summary>Only what the player placed is saved.</summary>
    [Authored] public bool isSetByUser;

    /// <summary>The layer that a preview's colliders move to.</summary>
    [Authored] internal LayerMask _obstacleLayer;

    [Authored] internal FeedbackPlayer? _fbOnPreview;
    [Authored] internal FeedbackPlayer? _fbOnStartDragging;
    [Authored] internal FeedbackPlayer? _fbOnStopDragging;

    private Collider[]? _colliders;

    public Collider[] Colliders => _colliders ??= Object.AllInChildren<Collider>();

    /// <summary>The obstacle that an object is the root or a collider of.</summary>
    public static Obstacle? Of(SceneObject? part) =>
        part.Exists() ? part.First<Obstacle>() ?? part.First<ObstacleCollider>()?.ParentObstacle : null;

    /// <summary>Turns it into a ghost, for good.</summary>
    public void SetPreview()
    {
        SetSolid(false);
        if (CommonGameplayFacade._gameData.obstaclesPreviewMaterial is { } ghost)
        {
            foreach (var renderer in Object.AllInChildren<MeshRenderer>()) renderer.Material = ghost;
        }

        SetLayer(_obstacleLayer);
        _fbOnPreview.PlayIfNotNull(Transform);
    }

    public void SetStartDragging()
    {
        SetSolid(false);
        _fbOnStartDragging.PlayIfNotNull(Transform);
    }

    public void SetStopDragging()
    {
        SetSolid(true);
        _fbOnStopDragging.PlayIfNotNull(Transform);
    }

    /// <summary>Moves every <see cref="ObstacleCollider"/> to the mask's layer; an empty mask moves none.</summary>
    public void SetLayer(LayerMask to)
    {
        if (to.ToLayer() is not (>= 0 and var layer)) return;

        foreach (var part in Object.AllInChildren<ObstacleCollider>()) part.Object.Layer = layer;
    }

    // With nothing to stand on, a loose body would gather speed all the while and be dropped through the ground.
    private void SetSolid(bool isSolid)
    {
        Object.FirstInChildren<Body>()?.IsKinematic = !isSolid;
        foreach (var collider in Colliders) collider.Enabled = isSolid;
    }
}
