using Vesk.Components.Rays;
using Vesk.Core.Markers;
using Vesk.Core.Sensing;
using Vesk.Engine.Physics;

namespace Vesk.Components.Feedback.Triggers;

/// <summary>
/// Plays on contact, with the thing touched as the target. Overlaps and rays ignore the stage and the filter, and play
/// on every frame while they last: space them with the player's cool-down.
/// </summary>
public sealed class PlayFeedbackOnInteraction : FeedbackInvokerBase, ICollisionListener, ITriggerListener
{
    public enum InteractionType { Both, OnCollision, OnTrigger, OnOverlap, KRay }

    public enum InteractionStage { Enter, Stay, Exit }

    public enum TargetType { Component, Marker }

    [Authored] internal InteractionType _interactionType;
    [Authored] internal KRay? _ray;
    [Authored] internal InteractionTypeKRay _interactionStageKRay;
    [Authored] internal InteractionStage _interactionStage;
    [Authored] internal TargetType _targetType = TargetType.Marker;

    /// <summary>The name of a class of component that the other object must carry.</summary>
    [Authored] internal string _componentType = "";

    /// <summary>What the other object must carry; unset accepts anything.</summary>
    [Authored] internal Marker? _marker;

    /// <summary>Disables the trigger at its first play.</summary>
    [Authored] internal bool _once;

    /// <summary>A listener of <see cref="Interacting"/> clears it to veto this and all later interactions.</summary>
    [Authored] public bool canInteract = true;

    // For whoever inspects the scene.
    internal int _interactions;
    internal string _lastObject = "";
    internal SceneObject? _stayGameObject;

    private SexyOverlap? _overlap;
    private Collision? _stayCollision;
    private Collider? _stayTrigger;

    /// <summary>Raised with the other object, before the decision to play.</summary>
    public event Action<SceneObject>? Interacting;

    public event Action? InteractCancelled;

    public void OnCollisionBegin(in Collision collision) => Handle(collision, InteractionStage.Enter);

    public void OnCollisionEnd(in Collision collision) => Handle(collision, InteractionStage.Exit);

    public void OnTriggerBegin(Collider other) => Handle(other, InteractionStage.Enter);

    public void OnTriggerEnd(Collider other) => Handle(other, InteractionStage.Exit);

    protected override void OnValidate()
    {
        base.OnValidate();
        if (_interactionType == InteractionType.OnOverlap)
        {
            if (!Object.Has<SexyOverlap>()) Object.Add(new SexyOverlap());
        }
        else if (!Object.Has<Body>())
        {
            Object.Add(new Body { Frozen = FrozenAxes.All });
        }

        if (_interactionType == InteractionType.KRay && _ray is null)
        {
            GameLog.Error($"{nameof(_ray)} is required but not set.", this);
        }
    }

    protected override void OnStart()
    {
        if (_interactionType == InteractionType.OnOverlap) _overlap = Get<SexyOverlap>(canBeNull: true);
    }

    protected override void OnFrame()
    {
        if (_interactionStage == InteractionStage.Stay)
        {
            if (_stayCollision is { } held && held.Collider.Exists()) Handle(held, InteractionStage.Stay);
            if (_stayTrigger.Exists()) Handle(_stayTrigger, InteractionStage.Stay);
        }

        if (_overlap is { HasTouch: true, Touched: var touched } && touched.Exists())
        {
            OnInteraction(touched.Object, touched.NearestPoint(Transform.Position), InteractionStage.Stay);
        }

        if (_interactionType == InteractionType.KRay && _ray is not null) FollowRay(_ray);
    }

    private void FollowRay(KRay ray)
    {
        if (_interactionStageKRay == InteractionTypeKRay.KRayHitFinish)
        {
            if (!ray.IsHit) OnInteraction(null, Transform.Position, InteractionStage.Exit);
        }
        else if (ray.IsHit)
        {
            OnInteraction(ray.HitValue.Object, ray.HitPoint, InteractionStage.Stay);
        }
    }

    // A contact that ends while the trigger is disabled is forgotten too, or enabling it again would play on nothing.
    private void Handle(in Collision collision, InteractionStage stage)
    {
        if (stage == InteractionStage.Exit) _stayCollision = null;
        if (!Enabled) return;

        _lastObject = collision.Object.Name;
        if (stage == InteractionStage.Enter) _stayCollision = collision;
        if (!CanInteract(InteractionType.OnCollision, stage, collision.Object)) return;

        OnInteraction(collision.Object, collision.PointCount > 0 ? collision.Point : Vector3.Zero, stage);
    }

    private void Handle(Collider other, InteractionStage stage)
    {
        if (stage == InteractionStage.Exit) _stayTrigger = null;
        if (!Enabled) return;

        _lastObject = other.Object.Name;
        if (stage == InteractionStage.Enter) _stayTrigger = other;
        if (!CanInteract(InteractionType.OnTrigger, stage, other.Object)) return;

        OnInteraction(other.Object, other.NearestPoint(Transform.Position), stage);
    }

    private bool CanInteract(InteractionType type, InteractionStage stage, SceneObject other)
    {
        if (_interactionType != InteractionType.Both && _interactionType != type) return false;
        if (_interactionStage != stage) return false;

        return _targetType == TargetType.Marker ? _marker is null || other.Is(_marker) : other.Has(_componentType);
    }

    private void OnInteraction(SceneObject? other, Vector3 point, InteractionStage stage)
    {
        if (other is not null) Interacting?.Invoke(other);
        if (!canInteract)
        {
            InteractCancelled?.Invoke();
            return;
        }

        if (stage != InteractionStage.Stay) _stayGameObject = stage == InteractionStage.Enter ? other : null;
        if (other is null) PlayFeedback();
        else Feedback.PlayIfNotNull(Transform, point, other.Transform);

        if (_once) Enabled = false;
        _interactions++;
    }
}
