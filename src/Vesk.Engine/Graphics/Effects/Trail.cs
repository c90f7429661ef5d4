using System.Runtime.InteropServices;

namespace Vesk.Engine.Graphics.Effects;

/// <summary>A band that its object leaves behind. Its start is at the object; its end is what has grown old.</summary>
[ExecutionOrder(ParticleEffect.AfterFollowers)]
public sealed class Trail : Ribbon
{
    private bool isUnderWay;

    /// <summary>Seconds that each point stays.</summary>
    [Authored] public float Lifetime { get; set; } = 1;

    /// <summary>Metres between its points.</summary>
    [Authored] public float Spacing { get; set; } = 0.4f;

    /// <summary>Switched off it leaves a gap, and what is drawn already stays its time.</summary>
    [Authored] public bool IsEmitting { get; set; } = true;

    public void Clear()
    {
        Knots.Clear();
        isUnderWay = false;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected internal override void OnLateFrame()
    {
        Age();
        if (IsEmitting) Extend(Transform.Position);
        else isUnderWay = false;
    }

    private void Age()
    {
        foreach (ref var knot in CollectionsMarshal.AsSpan(Knots))
        {
            knot = knot with { Share = knot.Share + Time.Delta / Lifetime };
        }

        // One dead point is kept while its neighbour lives, so that the end fades instead of dropping off in pieces.
        var dead = 0;
        while (dead < Knots.Count && Knots[Math.Min(dead + 1, Knots.Count - 1)].Share >= 1) dead++;
        Knots.RemoveRange(0, dead);
    }

    /// <summary>The newest point rides on the object until it is far enough from the one before to be left.</summary>
    private void Extend(Vector3 position)
    {
        var goesOn = isUnderWay && Knots.Count > 0
            && Vector3.Distance(Knots[^1].Position, position) < ParticleEffect.JumpDistance;
        var rides = goesOn && Knots is [.., var before, { StartsAnew: false } newest]
            && Vector3.Distance(before.Position, newest.Position) < Spacing;
        if (rides) Knots.RemoveAt(Knots.Count - 1);
        Knots.Add(new Knot(position, 0, StartsAnew: !goesOn));
        isUnderWay = true;
    }
}
