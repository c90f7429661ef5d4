/*
 * Turns the world's contact list into begin and stay calls. Report gathers the touching pairs
 * before it tells anyone, so a listener that alters the world can't upset the walk. Pairs kept
 * from the previous call decide between begin and stay.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Vesk.Engine.Physics2D;

/// <summary>Tells listeners who touches whom, after the step, when they are free to change the world.</summary>
internal sealed class Contacts2D
{
    private readonly List<(Collider2D A, Collider2D B)> touching = [];
    private readonly HashSet<(Collider2D A, Collider2D B)> before = [];

    public void Report(World world)
    {
        before.Clear();
        foreach (var pair in touching) before.Add(pair);
        touching.Clear();

        // The list is a ring whose head holds no contact, so meeting the head again ends the walk.
        var ring = world.ContactList;
        for (var contact = ring.Next; contact != ring; contact = contact.Next)
        {
            if (contact.IsTouching) touching.Add(((Collider2D)contact.FixtureA.Tag, (Collider2D)contact.FixtureB.Tag));
        }

        foreach (var (a, b) in touching)
        {
            // A pair kept as (B, A) and now listed as (A, B) still counts as staying.
            var stays = before.Contains((a, b)) || before.Contains((b, a));
            Tell(a, b, stays);
            Tell(b, a, stays);
        }
    }

    private static void Tell(Collider2D own, Collider2D other, bool stays)
    {
        // An earlier listener in this round may have disabled either one.
        if (!own.IsLive || !other.IsLive) return;

        Tell(own.Object, other, stays);
        // A body on the collider's own object has already heard.
        if (own.Body is { } body && body.Object != own.Object) Tell(body.Object, other, stays);
    }

    private static void Tell(SceneObject hearer, Collider2D other, bool stays)
    {
        foreach (var component in hearer.Components)
        {
            if (component is not ICollisionListener2D listener || component.IsDestroyed) continue;

            try
            {
                if (stays) listener.OnCollisionStay(other);
                else listener.OnCollisionBegin(other);
            }
            catch (Exception exception)
            {
                GameLog.Error(exception, component);
            }
        }
    }
}
