using Vesk.Content.Kit;

namespace Vesk.Content.Prototypes;

/// <summary>Shapes that more than one prototype shows.</summary>
internal static class PrototypeModels
{
    public static readonly Color[] Brights =
        [Palette.Red, Palette.Gold, Palette.Teal, Palette.Plum, Palette.Orange, Palette.Blue, Palette.Pink];

    /// <summary>A metre wide about its middle; the string ends 1.6 m below that.</summary>
    public static MeshBuilder Balloon(Color colour) => new MeshBuilder()
        .Lathe(
            Vector3.Down * 0.7f,
            [new(0, -0.08f), new(0.09f, -0.08f), new(0.04f, 0), new(0.3f, 0.25f), new(0.47f, 0.55f), new(0.5f, 0.8f),
                new(0.42f, 1.05f), new(0.24f, 1.22f), new(0, 1.28f)],
            14,
            colour.Shiny(0.7f))
        .Rod(Vector3.Down * 0.75f, Vector3.Down * 1.6f, 0.015f, Palette.White);
}
