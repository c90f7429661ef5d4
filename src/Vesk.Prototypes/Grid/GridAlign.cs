/*
 * Rounds an object's local position to multiples of a step, after a change to its authored values
 * and, if asked, in every frame. The commands move it by whole steps through Shift, which heeds
 * neither the switch nor the axis mask and does not snap by itself.
 */
namespace Vesk.Prototypes.Grid;

/// <summary>Keeps its local position on a grid; exact halves go to the even multiple.</summary>
public sealed class GridAlign : Component
{
    [Authored] public bool isOn;

    /// <summary>Snaps in every frame, and not only once it is authored.</summary>
    [Authored] public bool inUpdate;

    [Authored] public Vector3 step = Vector3.One;

    /// <summary>1 for each axis that snaps.</summary>
    [Authored] public Vector3 axis = Vector3.One;

    [Command("grid-x-plus", "Moves each grid piece a step right.")]
    public void XPlus() => Shift(Vector3.Right);

    [Command("grid-x-minus", "Moves each grid piece a step left.")]
    public void XMinus() => Shift(Vector3.Left);

    [Command("grid-y-plus", "Moves each grid piece a step up.")]
    public void YPlus() => Shift(Vector3.Up);

    [Command("grid-y-minus", "Moves each grid piece a step down.")]
    public void YMinus() => Shift(Vector3.Down);

    [Command("grid-z-plus", "Moves each grid piece a step forward.")]
    public void ZPlus() => Shift(Vector3.Forward);

    [Command("grid-z-minus", "Moves each grid piece a step back.")]
    public void ZMinus() => Shift(Vector3.Back);

    protected override void OnValidate() => Snap();

    protected override void OnFrame()
    {
        if (inUpdate) Snap();
    }

    private void Shift(Vector3 direction) => Transform.LocalPosition += direction * step;

    private void Snap()
    {
        if (!isOn) return;

        var position = Transform.LocalPosition;
        for (var i = 0; i < 3; i++)
        {
            // With a step of 0.5, 1.3 becomes 2.6 steps, rounds to 3 and lands on 1.5. A step of 0
            // is passed over, as dividing by it would give no usable position.
            if (axis[i].Almost(1, 0.01f) && step[i] != 0) position[i] = MathF.Round(position[i] / step[i]) * step[i];
        }

        Transform.LocalPosition = position;
    }
}
