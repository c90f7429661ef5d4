using Vesk.Engine.Animation;
using static Vesk.Content.People.Bones;

namespace Vesk.Content.People;

/// <summary>
/// Walking and running. A limb swings forward with a negative pitch; a knee bends with a positive one.
/// </summary>
public static class Gaits
{
    /// <summary>Fits about 1.4 m/s.</summary>
    public static MotionClip Walk { get; } = Cycle("Walk", 0.95f, 0);

    /// <summary>Fits about 3 m/s.</summary>
    public static MotionClip Jog { get; } = Cycle("Jog", 0.66f, 0.55f);

    public static MotionClip Run { get; } = Cycle("Run", 0.46f, 1);

    /// <summary>Standing, jogging and running in every direction, by "MoveX" and "MoveZ".</summary>
    public static MotionBlend AnyDirection { get; } = new(
        "MoveX",
        "MoveZ",
        [
            (Gestures.Idle, 0, 0),
            (Walk, 0, 0.3f),
            .. from degrees in (int[])[0, 45, 90, 135, 180, -135, -90, -45]
               from isRun in (bool[])[false, true]
               let heading = float.SinCos(float.DegreesToRadians(degrees))
               let reach = isRun ? 1 / MathF.Max(MathF.Abs(heading.Sin), MathF.Abs(heading.Cos)) : 0.75f
               select (Heading(degrees, isRun), heading.Sin * reach, heading.Cos * reach),
        ]);

    /// <summary>The legs turn toward the way they go; past a right angle they back up instead.</summary>
    private static MotionClip Heading(int degrees, bool isRun)
    {
        if (degrees == 0) return isRun ? Run : Jog;

        var backward = Math.Abs(degrees) > 90;
        var turn = backward ? degrees - Math.Sign(degrees) * 180 : degrees * 0.85f;
        var effort = (isRun ? 1 : 0.55f) * (backward ? 0.6f : 1);
        return Cycle($"{(isRun ? "Run" : "Jog")} {degrees}", (isRun ? Run : Jog).Seconds, effort, turn, backward);
    }

    /// <summary>Effort runs from a stroll at 0 to a sprint at 1.</summary>
    private static MotionClip Cycle(string name, float seconds, float effort, float turn = 0, bool backward = false)
    {
        var lean = backward ? -3 : By(2, 17);
        var clip = new MotionClip(name, seconds, ClipEnd.Loop)
            .Moves(Hips, t => new(0, By(-0.02f, -0.03f) - By(0.02f, -0.05f) * -Cos(2 * t), 0))
            .Turns(Pelvis, t => new(lean * 0.3f, turn - By(6, 9) * Sin(t), 0))
            .Turns(Chest, t => new(lean + By(0.5f, 2) * Cos(2 * t), turn * 0.7f + By(6, 14) * Sin(t), 1.5f * Cos(t)))
            .Turns(Head, t => new(-lean * 0.7f, -turn * 0.15f - By(5, 11) * Sin(t), 0));
        foreach (var side in Sides)
        {
            var lag = side == Right ? 0 : 0.5f;
            clip.Turns(side.Thigh, t => new(-By(4, 18) - By(25, 45) * Sin(t + lag), 0, 0))
                .Turns(side.Shin, t => new(By(5, 18) + By(48, 95) * Swing(t + lag + 0.04f), 0, 0))
                .Turns(side.Foot, t => new(-By(10, 18) * Sin(t + lag), 0, 0))
                .Turns(side.Arm, t => new(By(0, 16) + By(24, 52) * Sin(t + lag), 0, side.Sign * By(5, 11)))
                .Turns(side.Forearm, t => new(-MathF.Min(By(16, 130), 88) + By(10, 18) * Sin(t + lag), 0, 0));
        }

        return clip;

        float By(float stroll, float sprint) => float.Lerp(stroll, sprint, effort);
        float Sin(float t) => MathF.Sin(t * MathF.Tau) * (backward ? -1 : 1);
        float Cos(float t) => MathF.Cos(t * MathF.Tau);
        float Swing(float t) => MathF.Pow((1 + Cos(t)) / 2, 2);
    }
}
