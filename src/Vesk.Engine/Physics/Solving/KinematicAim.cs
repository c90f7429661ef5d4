namespace Vesk.Engine.Physics.Solving;

/// <summary>The pose that a kinematic body is to reach in the next step. A part that is null stays as it is.</summary>
internal readonly record struct KinematicAim(Vector3? Origin, Quaternion? Facing)
{
    /// <summary>The velocities that take the body there.</summary>
    public (Vector3 Velocity, Vector3 Spin) Travel(BodyMotion from, float seconds)
    {
        if (Origin is null && Facing is null) return default;

        var facing = Facing ?? from.Facing;
        var turn = facing * Quaternion.Conjugate(from.Facing);
        if (turn.W < 0) turn = -turn;

        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        var sine = axis.Length();
        var angle = 2 * MathF.Atan2(sine, turn.W);
        var centre = (Origin ?? from.Origin) + Vector3.Transform(from.LocalCentre, facing);
        return ((centre - from.Centre) / seconds, sine < 1e-6f ? Vector3.Zero : axis / sine * angle / seconds);
    }
}
