/*
 * Builds the clips for standing, jumping, falling, carrying, aiming, kicking, waving and being
 * knocked down, once each, when the class is first used. A pose comes either from keys of time and
 * value or from a function of time; in both, time runs from 0 to 1 over the clip, whatever its
 * length in seconds. Standing gives Idle and Wave their shared base, Aiming makes the gun clips
 * from a few numbers, and Both adds the same tracks to the left and the right side. Turns are in
 * degrees as pitch, yaw and roll, moves in metres from the rest pose.
 */
using Vesk.Engine.Animation;
using static Vesk.Content.People.Bones;

namespace Vesk.Content.People;

/// <summary>Everything a person does besides walking and running.</summary>
public static class Gestures
{
    /// <summary>Degrees that the chest turns to the right behind a long gun.</summary>
    public const float LongGunStance = 35;

    /// <summary>
    /// Standing leaves the head alone, so the glance is added here. The head looks 14 degrees right
    /// from 0.35 to 0.55, which is 1.26 s to 1.98 s of the 3.6 s, then 8 degrees left. It is back
    /// at zero by 0.9, as at the start, so the loop closes without a jerk.
    /// </summary>
    public static MotionClip Idle { get; } = Standing("Idle", 3.6f)
        .Turns(
            Head, (0, default), (0.25f, default), (0.35f, new(-2, 14, 2)), (0.55f, new(-2, 14, 2)),
            (0.68f, new(1, -8, 0)), (0.9f, default));

    /// <summary>Moves nothing, so the layers below show.</summary>
    public static MotionClip Nothing { get; } = new("Nothing", 1, ClipEnd.Loop);

    /// <summary>
    /// Starts in a crouch, is stretched by 0.12 and sinks deepest at 0.92 for the landing. The
    /// right thigh leads, up to 75 degrees forward at 0.3, while the left trails 22 degrees behind
    /// at 0.2, so the legs don't move as a pair. The last keys leave the knees partly bent and the
    /// hips 5 cm low, so whatever follows has to blend from there rather than from a straight
    /// stance.
    /// </summary>
    public static MotionClip Jump { get; } = new MotionClip("Jump", 1)
        .Moves(Hips, (0, Up(-0.1f)), (0.12f, default), (0.8f, default), (0.92f, Up(-0.13f)), (1, Up(-0.05f)))
        .Turns(Chest, (0, Pitch(16)), (0.2f, Pitch(-7)), (0.6f, Pitch(6)), (0.92f, Pitch(18)), (1, Pitch(8)))
        .Turns(
            Right.Thigh, (0, Pitch(-35)), (0.3f, Pitch(-75)), (0.75f, Pitch(-18)), (0.92f, Pitch(-42)), (1, Pitch(-20)))
        .Turns(Right.Shin, (0, Pitch(60)), (0.3f, Pitch(90)), (0.75f, Pitch(20)), (0.92f, Pitch(72)), (1, Pitch(38)))
        .Turns(
            Left.Thigh, (0, Pitch(-25)), (0.2f, Pitch(22)), (0.55f, Pitch(-10)), (0.92f, Pitch(-34)), (1, Pitch(-18)))
        .Turns(
            Left.Shin, (0, Pitch(55)), (0.15f, Pitch(15)), (0.45f, Pitch(75)), (0.75f, Pitch(22)), (0.92f, Pitch(68)),
            (1, Pitch(36)))
        .Turns(Left.Arm, (0, Pitch(35)), (0.25f, new(-125, 0, -28)), (0.7f, new(-50, 0, -45)), (1, new(-12, 0, -18)))
        .Turns(Right.Arm, (0, Pitch(20)), (0.25f, new(50, 0, 32)), (0.7f, new(5, 0, 48)), (1, new(-12, 0, 18)))
        .Both((clip, side) => clip.Turns(side.Forearm, _ => Pitch(-60)));

    /// <summary>
    /// The side's sign turns one limb's swing against the other's, so the legs pedal: at t = 0.25
    /// the right thigh is at -3 degrees and the left at -47. The arms' pitch runs a quarter turn
    /// ahead of their roll, which makes the hands circle instead of flapping along a line. Each
    /// wave completes one whole turn, so the loop has no seam.
    /// </summary>
    public static MotionClip Fall { get; } = new MotionClip("Fall", 0.6f, ClipEnd.Loop)
        .Turns(Chest, _ => Pitch(-8))
        .Turns(Head, _ => Pitch(18))
        .Both((clip, side) => clip
            .Turns(side.Arm, t => new(22 * Sin(t + 0.25f) * side.Sign, 0, side.Sign * (115 + 18 * Sin(t))))
            .Turns(side.Forearm, _ => Pitch(-30))
            .Turns(side.Thigh, t => new(-25 + 22 * Sin(t) * side.Sign, 0, side.Sign * 8))
            .Turns(side.Shin, t => Pitch(50 + 25 * Sin(t + 0.25f) * side.Sign)));

    /// <summary>Upper body only: both arms round a box.</summary>
    public static MotionClip Carry { get; } = new MotionClip("Carry", 1, ClipEnd.Loop)
        .Turns(Chest, _ => Pitch(-6))
        .Turns(Head, _ => Pitch(4))
        .Both(
            (clip, side) => clip.Turns(side.Arm, _ => new(-35, 0, side.Sign * 4)).Turns(side.Forearm, _ => Pitch(-50)));

    /// <summary>
    /// With no recoil the three keys of each track are equal, so the pose stands still and the
    /// length doesn't show.
    /// </summary>
    public static MotionClip HoldPistol { get; } = Aiming("Hold pistol", 1, ClipEnd.Loop, 0, isLong: false);

    /// <summary>
    /// The chest is thrown back 9 degrees at 0.15 of the clip, about 0.04 s in, then settles into
    /// the pose of HoldPistol, so the two meet without a jump.
    /// </summary>
    public static MotionClip ShootPistol { get; } = Aiming("Shoot pistol", 0.28f, ClipEnd.Hold, 9, isLong: false);

    /// <summary>
    /// Differs from the pistol in the turned chest and in posing the left arm as well.
    /// </summary>
    public static MotionClip HoldLongGun { get; } = Aiming("Hold long gun", 1, ClipEnd.Loop, 0, isLong: true);

    /// <summary>
    /// Short enough for rapid fire: the small kick of 3.5 degrees peaks after 0.018 s.
    /// </summary>
    public static MotionClip ShootRifle { get; } = Aiming("Shoot rifle", 0.12f, ClipEnd.Hold, 3.5f, isLong: true);

    /// <summary>
    /// The heaviest recoil: the chest goes back 18 degrees at 0.09 s, and the head reaches 3 + 18 /
    /// 2 = 12 degrees at 0.15 s.
    /// </summary>
    public static MotionClip ShootLauncher { get; } = Aiming("Shoot launcher", 0.6f, ClipEnd.Hold, 18, isLong: true);

    /// <summary>The blow lands as the key goes down, so the leg is out almost at once.</summary>
    public static MotionClip Kick { get; } = new MotionClip("Kick", 0.5f, ClipEnd.Release)
        .Moves(Hips, (0, default), (0.25f, new(0, -0.02f, 0.22f)), (0.5f, new(0, -0.02f, 0.2f)), (1, default))
        .Turns(Pelvis, (0, default), (0.25f, new(-14, -28, 0)), (0.5f, new(-12, -24, 0)), (1, default))
        .Turns(Chest, (0, default), (0.25f, new(-22, 22, 0)), (0.5f, new(-18, 18, 0)), (1, default))
        .Turns(Head, (0, default), (0.25f, new(20, -18, 0)), (1, default))
        .Turns(
            Right.Thigh, (0, Pitch(-40)), (0.2f, new(-88, 26, 0)), (0.5f, new(-82, 24, 0)), (0.75f, Pitch(-45)),
            (1, default))
        .Turns(Right.Shin, (0, Pitch(100)), (0.24f, default), (0.48f, Pitch(4)), (0.72f, Pitch(80)), (1, default))
        .Turns(Right.Foot, (0, default), (0.24f, Pitch(-15)), (1, default))
        .Turns(Left.Thigh, (0, default), (0.25f, Pitch(20)), (1, default))
        .Turns(Left.Shin, (0, default), (0.25f, Pitch(14)), (1, default))
        .Turns(Right.Arm, (0, default), (0.25f, new(45, 0, 35)), (1, default))
        .Turns(Left.Arm, (0, default), (0.25f, new(-50, 0, -30)), (1, default))
        .Both((clip, side) => clip.Turns(side.Forearm, _ => Pitch(-85)));

    /// <summary>
    /// Doubling t gives two waves in each 1.4 s loop. The upper arm stays raised between 124 and
    /// 140 degrees, and the forearm swings from 0 to 56, a tenth of a turn later, so that the hand
    /// trails the elbow.
    /// </summary>
    public static MotionClip Wave { get; } = Standing("Wave", 1.4f)
        .Turns(Chest, t => new(0, 0, 4 + Sin(2 * t)))
        .Turns(Head, _ => new(-4, 0, -6))
        .Turns(Right.Arm, t => new(0, 0, 132 + 8 * Sin(2 * t)))
        .Turns(Right.Forearm, t => new(0, 0, 28 + 28 * Sin(2 * t - 0.1f)));

    /// <summary>Topples onto the back, bounces and stays down.</summary>
    public static MotionClip KnockedDown { get; } = new MotionClip("Knocked down", 0.9f)
        .Moves(
            Hips, (0, default), (0.2f, new(0, 0.12f, -0.25f)), (0.55f, new(0, -0.7f, -0.6f)),
            (0.7f, new(0, -0.62f, -0.66f)), (0.85f, new(0, -0.7f, -0.7f)))
        .Turns(Hips, (0, default), (0.55f, Pitch(-92)), (0.7f, Pitch(-84)), (0.85f, Pitch(-88)))
        .Turns(Head, (0, default), (0.3f, Pitch(28)), (0.6f, default), (1, new(4, 30, 0)))
        .Both((clip, side) => clip
            .Turns(side.Arm, (0, default), (0.3f, new(-75, 0, side.Sign * 35)), (0.75f, new(0, 0, side.Sign * 70 + 18)))
            .Turns(side.Forearm, (0, default), (0.4f, Pitch(-45)), (1, Pitch(-8)))
            .Turns(
                side.Thigh, (0, default), (0.6f, Pitch(-50 + side.Sign * 12)),
                (1, new(-14 - side.Sign * 12, 0, side.Sign * 12)))
            .Turns(side.Shin, (0, default), (0.6f, Pitch(30)), (1, Pitch(26 + side.Sign * 24))));

    /// <summary>
    /// Breathing and a slight sway. Whole multiples of t keep the loop seamless. The pitches of
    /// thigh, shin and foot add up to -4 + 8 - 4 = 0, and the foot's roll undoes the thigh's, so
    /// the soles stay level; change one and the others must follow.
    /// </summary>
    private static MotionClip Standing(string name, float seconds) => new MotionClip(name, seconds, ClipEnd.Loop)
        .Moves(Hips, t => new(0.008f * Sin(t), -0.008f + 0.005f * Sin(2 * t), 0))
        .Turns(Chest, t => new(1 + 1.4f * Sin(2 * t + 0.2f), 0, Sin(t)))
        .Both((clip, side) => clip
            .Turns(side.Arm, t => new(3 + 2 * Sin(2 * t), 0, side.Sign * (6 + Sin(2 * t))))
            .Turns(side.Forearm, t => Pitch(-16 - 3 * Sin(2 * t)))
            .Turns(side.Thigh, _ => new(-4, side.Sign * 9, side.Sign * 3))
            .Turns(side.Shin, _ => Pitch(8))
            .Turns(side.Foot, _ => new(-4, 0, -side.Sign * 3)));

    /// <summary>
    /// The gun rides on the chest, which takes the recoil; the limb solver puts the hands on its grips.
    /// </summary>
    private static MotionClip Aiming(string name, float seconds, ClipEnd end, float recoil, bool isLong)
    {
        // Zero keeps a pistol's chest square to the aim.
        var stance = isLong ? LongGunStance : 0;
        // The head hangs from the chest, so it turns back by the same stance to keep looking
        // ahead. It also nods forward by half the recoil, a little after the chest has gone back.
        var clip = new MotionClip(name, seconds, end)
            .Turns(Chest, (0, new(0, stance, 0)), (0.15f, new(-recoil, stance, 0)), (1, new(0, stance, 0)))
            .Turns(Head, (0, new(3, -stance, 0)), (0.25f, new(3 + recoil / 2, -stance, 0)), (1, new(3, -stance, 0)))
            .Turns(Right.Arm, _ => isLong ? new(-15, 0, 30) : new(-68, -8, 14))
            .Turns(Right.Forearm, _ => Pitch(isLong ? -100 : -25));
        // Only a long gun poses the left arm here; a pistol's clip has no track for it.
        return isLong ? clip.Turns(Left.Arm, _ => new(-60, 22, -10)).Turns(Left.Forearm, _ => Pitch(-35)) : clip;
    }

    /// <summary>
    /// Adds to the left side first, then to the right. The callback must return the clip, because
    /// the second call builds on what the first gave back.
    /// </summary>
    private static MotionClip Both(this MotionClip clip, Func<MotionClip, BodySide, MotionClip> add) =>
        add(add(clip, Left), Right);

    /// <summary>
    /// Negative swings a limb forward or leans the chest back; positive bends a knee.
    /// </summary>
    private static Vector3 Pitch(float degrees) => new(degrees, 0, 0);

    /// <summary>
    /// An offset from the rest height, so a crouch is negative.
    /// </summary>
    private static Vector3 Up(float metres) => new(0, metres, 0);

    /// <summary>
    /// Takes turns, not radians: 0.25 gives 1, and any whole number gives 0 but for rounding.
    /// </summary>
    private static float Sin(float turns) => MathF.Sin(turns * MathF.Tau);
}
