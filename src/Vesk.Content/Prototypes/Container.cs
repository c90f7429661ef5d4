using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.Engine.Graphics;

namespace Vesk.Content.Prototypes;

/// <summary>
/// The open-topped stand that both merge modes fill, in the XY plane with its floor at <see cref="Floor"/>.
/// </summary>
internal sealed record Container(float Width, float Height, Color Frame, Color Back)
{
    public const float Floor = 0.6f;

    private const float Wall = 0.3f;

    /// <summary>The floor and both walls, which reach far above what is seen so that nothing spills.</summary>
    public IEnumerable<(Vector3 Centre, Vector2 Size)> Sides =>
    [
        (new(0, Floor - 1, 0), new(Width + 4, 2)),
        (new(-Width / 2 - 1, Height, 0), new(2, Height * 4)),
        (new(Width / 2 + 1, Height, 0), new(2, Height * 4)),
    ];

    /// <summary>Where the pile must not reach.</summary>
    public float Line => Floor + Height - 0.35f;

    /// <param name="depth">How far it reaches before and behind the plane.</param>
    public void Draw(SceneObject stand, float depth)
    {
        const int Planks = 8;
        var shape = new MeshBuilder();
        shape.Box(new(0, Floor / 2, 0), new(Width + 1.2f, Floor, depth * 2 + 0.3f), Frame.Darker(0.12f), 0.1f)
            .Mirrored(() => shape
                .Box(new((Width + Wall) / 2, Floor + Height / 2, 0), new(Wall, Height, depth * 2), Frame, 0.06f)
                .Box(
                    new((Width + Wall) / 2, Floor + Height, 0),
                    new(Wall + 0.06f, 0.2f, depth * 2 + 0.14f),
                    Palette.Cream,
                    0.05f));
        for (var plank = 0; plank < Planks; plank++)
        {
            var middle = new Vector3((plank + 0.5f) * Width / Planks - Width / 2, Floor + Height / 2 - 0.1f, depth);
            shape.Box(middle, new(Width / Planks, Height - 0.2f, 0.1f), Back.Darker(plank % 2 * 0.05f), 0.02f);
        }

        stand.Draws(shape).First<Renderer>()!.ReceivesShadows = false;
        stand.Child("Line", Vector3.Up * Line).Draws(Dashes(Palette.Coral, 0.05f, depth - 0.1f));
    }

    /// <summary>The line in alarm: bold, in front of the pile, and switched off.</summary>
    public SceneObject Alarm(SceneObject stand, float depth)
    {
        var alarm = stand.Child("Alarm", Vector3.Up * Line).Draws(Dashes(Palette.Red.Glowing(), 0.11f, -depth));
        alarm.Active = false;
        return alarm;
    }

    /// <summary>Dots down from the spawn spot, just before the back wall.</summary>
    public static SceneObject Guide(SceneObject spot, float depth, Color colour)
    {
        var dots = new MeshBuilder();
        for (var y = -0.7f; y > Floor - spot.Transform.Position.Y; y -= 0.32f)
            dots.Box(new(0, y, depth - 0.1f), new(0.05f, 0.16f, 0.02f), colour);
        var guide = spot.Child("Guide").Draws(dots);
        guide.First<Renderer>()!.CastsShadows = false;
        return guide;
    }

    private MeshBuilder Dashes(Paint paint, float thickness, float z)
    {
        var dashes = new MeshBuilder();
        foreach (var x in Spacing.Across(Width, 0.42f)) dashes.Box(new(x, 0, z), new(0.26f, thickness, 0.02f), paint);
        return dashes;
    }
}
