/*
 * Turns a step's contacts into listener calls in two phases. While the solver still holds its
 * results, ContactTracker.Gather adds notices that already carry the described collision. Deliver
 * runs after the bodies have been shown, tells the two sides of a notice one after the other and
 * then empties the list. Between the two calls it may move both bodies, when the first side's
 * listeners turn a kinematic body into a free one. The listener list is shared scratch, refilled
 * by every search.
 */
using Jitter2;

namespace Vesk.Engine.Physics.Solving;

/// <summary>Holds a step's contacts until the step is over, then tells the listeners of both sides.</summary>
internal sealed class ContactDelivery
{
    private readonly List<Notice> notices = [];
    private readonly List<Component> listeners = [];

    /// <summary>
    /// Must run before the pair is closed, which clears both colliders. With no world given, the
    /// collision has a collider and body but no points.
    /// </summary>
    public void AddEnd(ContactPair pair) =>
        notices.Add(new Notice(ContactStage.End, pair.IsTrigger, pair.First, pair.Describe(null)));

    public void AddTouch(ContactPair pair, World world)
    {
        var stage = pair.IsNew ? ContactStage.Begin : ContactStage.Stay;
        notices.Add(new Notice(stage, pair.IsTrigger, pair.First, pair.Describe(world)));
        if (!pair.IsNew) return;

        // Stay listeners are looked up once, as the pair begins. If neither side has one, Gather
        // adds nothing more for the pair until it ends.
        pair.IsNew = false;
        pair.HasStayListener = FindListeners(pair.First, ContactStage.Stay, pair.IsTrigger)
            || FindListeners(pair.Second, ContactStage.Stay, pair.IsTrigger);
    }

    public void Deliver(float seconds)
    {
        foreach (var notice in notices)
        {
            // A kinematic side hears first: if it breaks loose, the other must not be told that it hit a wall.
            var leading = notice.Collision.Body is { IsKinematic: true } ? notice.Reversed : notice;
            var trailing = leading.Reversed;
            // Noted before any listener runs: a body that is kinematic here and no longer so after
            // the first Tell has given way.
            var obstacle = leading.Self.Owner is { IsKinematic: true } held ? held : null;

            // A bullet that an earlier contact sent back to its pool hits nothing more.
            if (notice.Stage != ContactStage.End && !(leading.Self.IsPresent && trailing.Self.IsPresent)) continue;

            Tell(leading);
            if (notice is { Stage: ContactStage.Begin, IsTrigger: false }
                && obstacle is { IsKinematic: false, Motion.IsJoined: true }
                && leading.Collision.Body is { IsKinematic: false, Motion.IsJoined: true } hitter)
            {
                GiveWay(obstacle.Motion, hitter.Motion, leading.Collision, seconds);
                var softened = trailing.Collision;
                // A hitter of 3 kg against a freed body of 1 kg feels 1 / (1 + 3), a quarter, of
                // the impulse that the immovable body gave it.
                softened.Impulse *= obstacle.Mass / (obstacle.Mass + hitter.Mass);
                trailing = trailing with { Collision = softened };
            }

            Tell(trailing);
        }

        notices.Clear();
    }

    /// <summary>Undoes the dead stop against what was immovable; the next step shares out the momentum.</summary>
    private static void GiveWay(BodyMotion obstacle, BodyMotion hitter, in Collision collision, float seconds)
    {
        obstacle.Ready();
        // The impulse is the one on the obstacle, so adding it cancels the hitter's loss: 20 over
        // 2 kg gives back 10 of speed.
        hitter.Velocity += collision.Impulse / hitter.Body.Mass;
        hitter.Spin = hitter.StartSpin;
        hitter.Shift(hitter.StartCentre + hitter.Velocity * seconds, hitter.Facing);
        hitter.Show();

        // Moves the obstacle as far as the hitter advances along the normal; one that is moving
        // away shoves nothing.
        var shove = collision.Normal * MathF.Max(0, Vector3.Dot(hitter.Velocity, collision.Normal)) * seconds;
        obstacle.Shift(obstacle.Centre + shove, obstacle.Facing);
        // The step's poses were shown before delivery, so both bodies are shown again here.
        obstacle.Show();
    }

    private static void Call(Component listener, in Notice notice)
    {
        // The casts hold only because FindListeners chose by the same stage and trigger flag.
        var collision = notice.Collision;
        switch (notice.Stage, notice.IsTrigger)
        {
            case (ContactStage.Begin, false): ((ICollisionListener)listener).OnCollisionBegin(collision); break;
            case (ContactStage.Stay, false): ((ICollisionStayListener)listener).OnCollisionStay(collision); break;
            case (ContactStage.End, false): ((ICollisionListener)listener).OnCollisionEnd(collision); break;
            case (ContactStage.Begin, true): ((ITriggerListener)listener).OnTriggerBegin(collision.Collider); break;
            case (ContactStage.Stay, true): ((ITriggerStayListener)listener).OnTriggerStay(collision.Collider); break;
            case (ContactStage.End, true): ((ITriggerListener)listener).OnTriggerEnd(collision.Collider); break;
        }
    }

    private void Tell(in Notice notice)
    {
        FindListeners(notice.Self, notice.Stage, notice.IsTrigger);
        foreach (var listener in listeners)
        {
            // An earlier callback may have destroyed or switched off a listener found before it.
            if (!listener.Exists() || !listener.Object.IsActive) continue;

            try
            {
                Call(listener, notice);
            }
            catch (Exception exception)
            {
                // One failing listener must not keep the rest from hearing, nor leave old notices
                // uncleared.
                GameLog.Error(exception, listener);
            }
        }
    }

    private bool FindListeners(Collider collider, ContactStage stage, bool isTrigger)
    {
        listeners.Clear();
        AddListeners(collider.Object, stage == ContactStage.Stay, isTrigger);
        // For a collider on another object than its body's, both are asked; when they are the
        // same, a second pass would call listeners twice.
        if (collider.Owner is { } body && body.Object != collider.Object)
        {
            AddListeners(body.Object, stage == ContactStage.Stay, isTrigger);
        }

        return listeners.Count > 0;
    }

    private void AddListeners(SceneObject holder, bool stay, bool isTrigger)
    {
        foreach (var component in holder.Components)
        {
            var listens = isTrigger
                ? stay ? component is ITriggerStayListener : component is ITriggerListener
                : stay ? component is ICollisionStayListener : component is ICollisionListener;
            if (listens) listeners.Add(component);
        }
    }

    private readonly record struct Notice(ContactStage Stage, bool IsTrigger, Collider Self, Collision Collision)
    {
        public Notice Reversed => new(Stage, IsTrigger, Collision.Collider, Collision.Reversed(Self));
    }
}
