using Vesk.Content.People;
using Vesk.Engine.Animation;

namespace Vesk.Content.OnFoot;

/// <summary>The player's animator: the legs, then a layer each for the kick, the guns and a carried box.</summary>
internal static class PlayerGraph
{
    public const int CarryLayer = 3;

    /// <summary>Its gun layer is the pistol's; other guns exchange those clips.</summary>
    public static AnimatorGraph Default { get; } = new(
        new GraphLayer()
            .State("Move", Gaits.AnyDirection)
            .State("Jump", Gestures.Jump)
            .State("Fall", Gestures.Fall)
            .Link("Move", "Fall", When.Is("Falling", true))
            .Link("Fall", "Move", When.Is("Falling", false), fade: 0.1f)
            .Link(null, "Jump", When.Fired("Jump"), fade: 0.06f)
            .Link("Jump", "Move", When.Ended),
        Attacking(new GraphLayer(), Gestures.Nothing, Gestures.Kick),
        Attacking(new GraphLayer(Bones.UpperBody, weight: 0), Gestures.HoldPistol, Gestures.ShootPistol),
        new GraphLayer(Bones.UpperBody, weight: 0).State("Carry", Gestures.Carry));

    public static AnimatorGraph WithGun(MotionClip hold, MotionClip shoot) =>
        Default.With((Gestures.HoldPistol, hold), (Gestures.ShootPistol, shoot));

    private static GraphLayer Attacking(GraphLayer layer, MotionClip hold, MotionClip shoot) => layer
        .State("Hold", hold)
        .State("Shoot", shoot)
        .Link(null, "Shoot", When.Fired("Shoot"), fade: 0.04f)
        .Link("Shoot", "Hold", When.Ended);
}
