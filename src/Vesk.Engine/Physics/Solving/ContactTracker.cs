using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Vesk.Engine.Physics.Shapes;

namespace Vesk.Engine.Physics.Solving;

/// <summary>
/// Decides what touches. Before each step it takes the pairs of shapes whose boxes meet from the library's tree; it
/// finds the points itself, hands the solid ones to the solver and keeps each touching pair of colliders until they
/// part.
/// </summary>
internal sealed class ContactTracker : IBroadPhaseFilter
{
    private static readonly Comparison<ContactPair> ById = (a, b) => a.Id.CompareTo(b.Id);
    private static readonly Comparison<ArbiterKey> ByKey =
        (a, b) => a.Key1 != b.Key1 ? a.Key1.CompareTo(b.Key1) : a.Key2.CompareTo(b.Key2);

    private readonly Simulation simulation;
    private readonly Dictionary<long, ContactPair> byId = [];
    private readonly List<ContactPair> pairs = [];
    private readonly Stack<ContactPair> spare = [];
    private readonly ContactDelivery delivery = new();
    private readonly List<(ColliderShape First, ColliderShape Second)> offers = [];
    private readonly List<Offered> order = [];
    private readonly Action<IDynamicTreeProxy, IDynamicTreeProxy> offer;
    private int step = 1;
    private bool hasNewPairs;

    public ContactTracker(Simulation simulation)
    {
        this.simulation = simulation;
        offer = Offer;
    }

    /// <summary>For each layer, the layers that it passes through.</summary>
    public int[] Apart { get; } = new int[32];

    public bool MayTouch(Collider first, Collider second) =>
        (Apart[first.Object.Layer] & (1 << second.Object.Layer)) == 0
        && !first.Ignores(second)
        && !Bound(first.Owner, second.Owner)
        && !Bound(second.Owner, first.Owner);

    /// <summary>
    /// Meets the pairs whose boxes touch, before the library steps. The library keeps them in a hash set whose seed
    /// is new in every process, so they go by ticket here: the order in which the solver first hears of a contact
    /// decides the order of its islands and lists. The library also drops the pairs of two sleepers bit by bit, in
    /// that set's order; a body that has just woken has its neighbours looked up here, or it would sink for a step
    /// in one run and stand in the next.
    /// </summary>
    public void Find(List<BodyMotion> bodies)
    {
        offers.Clear();
        order.Clear();
        simulation.World.DynamicTree.EnumerateOverlaps(offer, multiThread: false);
        foreach (var body in bodies)
        {
            if (body.HasBegunStep && !body.WasSearched) OfferAround(body);
        }

        var sorted = CollectionsMarshal.AsSpan(order);
        sorted.Sort();
        for (var i = 0; i < sorted.Length; i++)
        {
            if (i > 0 && sorted[i].CompareTo(sorted[i - 1]) == 0) continue;

            var (first, second) = offers[sorted[i].Index];
            Meet(first, second);
        }
    }

    // Every pair has been met in Find; the library is left nothing to solve on its own.
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) => false;

    /// <summary>
    /// Reads the step's contacts while the solver still holds them; no callback runs before this is done.
    /// </summary>
    public void Gather()
    {
        // Pairs that begin in this step come after those that go on; callbacks and the sums of a pair's points go
        // by ticket and key, so that the same seed plays the same way.
        if (hasNewPairs) pairs.Sort(ById);
        hasNewPairs = false;

        var kept = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            if (pair.Keys.Count > 1 && pair.SeenAtStep == step) pair.Keys.Sort(ByKey);
            if (pair.SeenAtStep != step && (pair.IsOutdated || WasSearched(pair.First) || WasSearched(pair.Second)))
            {
                delivery.AddEnd(pair);
                pair.Close(simulation.World);
                byId.Remove(pair.Id);
                spare.Push(pair);
                continue;
            }

            pairs[kept++] = pair;
            if (pair.IsNew || pair.HasStayListener) delivery.AddTouch(pair, simulation.World);
        }

        pairs.RemoveRange(kept, pairs.Count - kept);
        step++;
    }

    public void Deliver(float seconds) => delivery.Deliver(seconds);

    private static bool IsFree(Collider collider) => collider.Owner is { IsKinematic: false };

    private static bool WasSearched(Collider collider) => collider.Owner is { Motion.WasSearched: true };

    /// <summary>A held part does not shove the body that carries it, nor does a joined limb its neighbour.</summary>
    private static bool Bound(Body? part, Body? whole) => part is not null && whole is not null
        && ((part.IsHeld && part.Motion.Carrier == whole) || part.Motion.JoinedTo == whole);

    private static bool Walks(Collider collider, Collider ground) =>
        collider is CapsuleCollider { Owner: { } body }
        && (~body.Frozen & (FrozenAxes.RotationX | FrozenAxes.RotationZ)) == 0
        && !IsFree(ground);

    private void Offer(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var first = (ColliderShape)proxyA;
        var second = (ColliderShape)proxyB;
        if (first.Collider.Ticket > second.Collider.Ticket) (first, second) = (second, first);

        // Two sleeping or fixed things have nothing to settle, and what may not touch is left out of the sort.
        var (one, other) = (first.Collider, second.Collider);
        if (one.Owner?.Motion.HasBegunStep != true && other.Owner?.Motion.HasBegunStep != true) return;
        if (!(one.IsTrigger || other.IsTrigger || IsFree(one) || IsFree(other)) || !MayTouch(one, other)) return;

        order.Add(new Offered(one, first, other, second, offers.Count));
        offers.Add((first, second));
    }

    private void OfferAround(BodyMotion body)
    {
        foreach (var collider in body.Colliders)
        {
            foreach (var shape in collider.Shapes)
            {
                foreach (var other in simulation.Near(shape.WorldBoundingBox))
                {
                    if (((ColliderShape)other).RigidBody != shape.RigidBody) Offer(shape, other);
                }
            }
        }
    }

    private void Meet(ColliderShape first, ColliderShape second)
    {
        var (one, other) = (first.Collider, second.Collider);
        var isTrigger = one.IsTrigger || other.IsTrigger;
        foreach (ref readonly var a in first.PiecesIn(second.WorldBoundingBox))
        {
            foreach (ref readonly var b in second.PiecesIn(first.WorldBoundingBox))
            {
                if (!isTrigger) Collide(first, a, second, b);
                else if (Touches.Any(a, b)) See(one, other);
            }
        }
    }

    private void Collide(ColliderShape first, in Convex a, ColliderShape second, in Convex b)
    {
        var (one, other) = (first.Collider, second.Collider);
        Span<Touch> touches = stackalloc Touch[Touches.Most];
        var count = Touches.Find(a, b, Walks(one, other) || Walks(other, one), touches);
        if (count == 0) return;

        var world = simulation.World;
        var key = new ArbiterKey(first.KeyOf(a), second.KeyOf(b));
        world.GetOrCreateArbiter(
            key.Key1, key.Key2, first.RigidBody ?? world.NullBody, second.RigidBody ?? world.NullBody, out var arbiter);

        var pair = See(one, other);
        pair.Keys.Add(key);

        ref var data = ref arbiter.Handle.Data;
        data.Friction = MathF.Sqrt(one.Friction * other.Friction);
        data.Restitution = MathF.Max(one.Bounce, other.Bounce);
        data.ResetMode();
        foreach (var touch in touches[..count]) data.AddContact(touch.OnFirst, touch.OnSecond, touch.Normal);
    }

    private ContactPair See(Collider first, Collider second)
    {
        if (!byId.TryGetValue(ContactPair.IdOf(first, second), out var pair))
        {
            pair = spare.Count > 0 ? spare.Pop() : new ContactPair();
            pair.Open(first, second);
            byId.Add(pair.Id, pair);
            pairs.Add(pair);
            hasNewPairs = true;
        }

        if (pair.SeenAtStep != step) pair.Keys.Clear();
        pair.SeenAtStep = step;
        return pair;
    }

    /// <summary>
    /// Where a pair of shapes whose boxes meet goes in the sort, the one with the older ticket first. It holds no
    /// reference, so the sort moves it without telling the collector, and it reads nothing from the heap.
    /// </summary>
    private readonly struct Offered(
        Collider older, ColliderShape first, Collider newer, ColliderShape second, int index) : IComparable<Offered>
    {
        private readonly long id = ContactPair.IdOf(older, newer);
        private readonly ulong firstShape = first.ShapeId;
        private readonly ulong secondShape = second.ShapeId;

        /// <summary>The pair's place among the step's offers.</summary>
        public int Index { get; } = index;

        public int CompareTo(Offered other)
        {
            if (id != other.id) return id.CompareTo(other.id);

            // A mesh has a shape for each triangle under one ticket.
            return firstShape != other.firstShape
                ? firstShape.CompareTo(other.firstShape)
                : secondShape.CompareTo(other.secondShape);
        }
    }
}
