using Vesk.Components.Feedback;
using Vesk.Engine.Physics;

namespace Vesk.Prototypes.MergeBlocks;

/// <summary>A numbered block. Two of one level that touch become one of the next, halfway between them.</summary>
public sealed class Mergable : SmartScript, ICollisionListener, ICollisionStayListener
{
    [Authored] public int level = 1;
    [Authored] public FeedbackPlayer? fbSpawnFromInput;
    [Authored] public FeedbackPlayer? fbSpawnFromMerge;

    /// <summary>Dropping changes nothing on the body: these actions have to let it fall.</summary>
    [Authored] public FeedbackPlayer? fbDrop;

    [Authored] public FeedbackPlayer? fbMerge;

    public bool CanMerge { get; set; } = true;
    public bool Merged { get; private set; }
    public bool Dropped { get; private set; }

    private bool IsFree => CanMerge && !Merged;

    public void Drop()
    {
        if (Dropped) return;

        Dropped = true;
        fbDrop.PlayIfNotNull(Transform);
    }

    public void OnSpawnFromInput() => fbSpawnFromInput.PlayIfNotNull(Transform);

    public void OnSpawnFromMerge() => fbSpawnFromMerge.PlayIfNotNull(Transform);

    public void OnCollisionBegin(in Collision collision) => TryMerge(collision.Object);

    public void OnCollisionStay(in Collision collision) => TryMerge(collision.Object);

    protected override void OnEnable() => CommonGameplayFacade._mergableHub.Add(this);

    protected override void OnDisable() => CommonGameplayFacade._mergableHub.Remove(this);

    private void TryMerge(SceneObject touched)
    {
        if (CommonGameplayFacade._stateMachine.WasLose || !IsFree) return;
        if (touched.Get<Mergable>() is not { IsFree: true } other || other.level != level) return;

        // The other block hears of the same contact, and so may a third.
        Merged = other.Merged = true;
        fbMerge.PlayIfNotNull(Transform);
        var middle = (Transform.Position + other.Transform.Position) / 2;
        CommonGameplayFacade._mergablesFactory.Spawn(level + 1, middle).OnSpawnFromMerge();
        Object.Destroy();
        touched.Destroy();
    }
}
