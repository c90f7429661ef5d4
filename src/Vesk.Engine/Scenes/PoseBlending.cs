using System.Runtime.InteropServices;

namespace Vesk.Engine.Scenes;

/// <summary>
/// Shows whatever moved in the last physics step between its last two poses. Steps see the true pose; per-frame code
/// and the picture see the blend, so a follower is as smooth as what it follows. A write outside a step holds at once.
/// </summary>
public static class PoseBlending
{
    /// <summary>Metres in one step beyond which a move is a jump to another place.</summary>
    private const float JumpDistance = 5;

    private static readonly List<Move> Moves = [];

    /// <summary>Shows a transform at its true pose until it next moves: for a short jump made inside a step.</summary>
    public static void Forget(Transform transform)
    {
        if (transform.BlendSlot < 0) return;

        CollectionsMarshal.AsSpan(Moves)[transform.BlendSlot] = default;
        transform.BlendSlot = -1;
    }

    /// <summary>
    /// The pose that the next step will see, in the world or in the local space of a transform above.
    /// </summary>
    internal static (Vector3 Position, Quaternion Rotation) TruePose(Transform transform, Transform? within = null)
    {
        var (position, rotation) = (Vector3.Zero, Quaternion.Identity);
        for (var at = transform; at is not null && at != within; at = at.Parent)
        {
            var (shift, turn) = (at.LocalPosition, at.LocalRotation);
            if (at.BlendSlot >= 0 && !Time.InPhysicsStep)
            {
                var move = Moves[at.BlendSlot];
                (shift, turn) = (move.Shifts ? move.To.Position : shift, move.Turns ? move.To.Rotation : turn);
            }

            (position, rotation) = (shift + turn * (position * at.LocalScale), turn * rotation);
        }

        return (position, rotation);
    }

    internal static void NoteWrite(Transform transform, bool position, bool rotation)
    {
        if (transform.BlendSlot < 0)
        {
            if (!Time.InPhysicsStep || !transform.Object.IsActive) return;

            transform.BlendSlot = Moves.Count;
            Moves.Add(new Move { Transform = transform, From = (transform.LocalPosition, transform.LocalRotation) });
        }

        ref var move = ref CollectionsMarshal.AsSpan(Moves)[transform.BlendSlot];
        if (position) move.Shifts = Time.InPhysicsStep;
        if (rotation) move.Turns = Time.InPhysicsStep;
    }

    /// <summary>Puts the true poses back and starts a new record.</summary>
    internal static void BeginStep()
    {
        foreach (ref var move in CollectionsMarshal.AsSpan(Moves))
        {
            if (move.Transform is not { } transform) continue;

            move.ShowAt(1);
            transform.BlendSlot = -1;
        }

        Moves.Clear();
    }

    internal static void EndStep()
    {
        foreach (ref var move in CollectionsMarshal.AsSpan(Moves))
        {
            if (move.Transform is not { } transform) continue;

            move.To = (transform.LocalPosition, transform.LocalRotation);
            var jumped = Vector3.DistanceSquared(move.From.Position, move.To.Position) > JumpDistance * JumpDistance;
            if (jumped) move.From = move.To;
        }
    }

    internal static void Show()
    {
        foreach (ref var move in CollectionsMarshal.AsSpan(Moves)) move.ShowAt(Time.StepFraction);
    }

    internal static void Reset() => Moves.Clear();

    private struct Move
    {
        public Transform? Transform;
        public (Vector3 Position, Quaternion Rotation) From, To;
        public bool Shifts, Turns;

        public readonly void ShowAt(float t) => Transform?.Show(
            !Shifts ? Transform.LocalPosition : t >= 1 ? To.Position : Vector3.Lerp(From.Position, To.Position, t),
            !Turns ? Transform.LocalRotation : t >= 1 ? To.Rotation : Quaternion.Lerp(From.Rotation, To.Rotation, t));
    }
}
