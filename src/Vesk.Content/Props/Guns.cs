/*
 * Builds the player's guns as meshes paired with two points for the other hand and for the muzzle.
 * Every gun starts from the shared Grip, chains its own parts onto it and is built once, on first
 * read. The two points are plain numbers in the mesh's own space and are not worked out from the
 * parts, so whoever moves or lengthens a barrel must move them too.
 */
using Vesk.Content.Kit;
using Vesk.Engine.Graphics;
using static Vesk.Content.Kit.Palette;

namespace Vesk.Content.Props;

/// <summary>A gun that points along Z, with the right hand's grip at its origin.</summary>
public sealed record GunModel(Mesh Mesh, Vector3 ForeGrip, Vector3 Muzzle);

/// <summary>The three guns, chunky enough to be told apart from behind the player.</summary>
public static class Guns
{
    /// <summary>
    /// One paint for the metal of both the rifle and the launcher.
    /// </summary>
    private static readonly Paint Steel = Slate.Shiny(0.6f);

    /// <summary>
    /// The barrel ends at z 0.28 and the muzzle point lies 0.02 beyond it at the same height, 0.1.
    /// The fore grip is beside the handle, not out along the barrel.
    /// </summary>
    public static GunModel Pistol => field ??= new(
        Grip().Box(new(0, 0.095f, 0.09f), new(0.06f, 0.075f, 0.32f), Concrete.Lighter(0.4f).Shiny(), 0.012f)
            .Box(new(0, 0.05f, 0.1f), new(0.05f, 0.035f, 0.26f), Charcoal)
            .Rod(new(0, 0.1f, 0.24f), new(0, 0.1f, 0.28f), 0.024f, Orange, 6)
            .Block(new(0, 0.13f, 0.22f), new(0.012f, 0.02f, 0.025f), Charcoal)
            .Block(new(0, 0.13f, -0.045f), new(0.04f, 0.018f, 0.02f), Charcoal)
            .ToMesh("Pistol"),
        new(-0.06f, -0.025f, 0.01f),
        new(0, 0.1f, 0.3f));

    /// <summary>
    /// ExtrudeSide takes its points as Z then Y and its two depths along X, so the stock reaches
    /// from 0.1 to 0.3 behind the grip and is 0.056 wide. The orange tip starts at 0.66, before the
    /// barrel ends at 0.68, to leave no gap.
    /// </summary>
    public static GunModel Rifle => field ??= new(
        Grip().Box(new(0, 0.095f, 0.07f), new(0.07f, 0.1f, 0.36f), Steel, 0.015f)
            .Box(new(0, 0.085f, 0.34f), new(0.08f, 0.085f, 0.22f), Wood, 0.02f)
            .Rod(new(0, 0.105f, 0.44f), new(0, 0.105f, 0.68f), 0.018f, Charcoal, 6)
            .Rod(new(0, 0.105f, 0.66f), new(0, 0.105f, 0.73f), 0.029f, Orange, 6)
            .ExtrudeSide(
                [new(-0.1f, 0.13f), new(-0.3f, 0.12f), new(-0.3f, -0.02f), new(-0.1f, 0.06f)], -0.028f, 0.028f, Wood)
            .ExtrudeSide(
                [new(0.11f, 0.05f), new(0.19f, 0.05f), new(0.24f, -0.11f), new(0.16f, -0.13f)], -0.022f, 0.022f,
                Charcoal)
            .Rod(new(0, 0.18f, -0.02f), new(0, 0.18f, 0.17f), 0.026f, Charcoal, 6, 0.034f)
            .Block(new(0, 0.14f, 0.07f), new(0.02f, 0.03f, 0.08f), Charcoal)
            .ToMesh("Rifle"),
        new(-0.02f, 0.02f, 0.28f),
        new(0, 0.105f, 0.75f));

    /// <summary>
    /// The tube's parts share the axis at height 0.17, and so does the muzzle point, 0.02 past the
    /// red nose. The yellow bands have radius 0.092 against the tube's 0.085, or they would be
    /// hidden inside it.
    /// </summary>
    public static GunModel Launcher => field ??= new(
        Grip().Rod(new(0, 0.17f, -0.42f), new(0, 0.17f, 0.55f), 0.085f, Pine, 8)
            .Rod(new(0, 0.17f, -0.4f), new(0, 0.17f, -0.58f), 0.09f, Charcoal, 8, 0.125f)
            .Rod(new(0, 0.17f, 0.5f), new(0, 0.17f, 0.62f), 0.115f, Charcoal, 8)
            .Rod(new(0, 0.17f, 0.6f), new(0, 0.17f, 0.78f), 0.085f, Red.Shiny(), 8, 0.015f)
            .Rod(new(0, 0.17f, 0.36f), new(0, 0.17f, 0.42f), 0.092f, Yellow, 8)
            .Rod(new(0, 0.17f, -0.3f), new(0, 0.17f, -0.24f), 0.092f, Yellow, 8)
            .Box(new(0, 0.08f, 0.08f), new(0.05f, 0.06f, 0.3f), Steel)
            .Box(new(0, 0.02f, 0.22f), new(0.045f, 0.13f, 0.05f), Charcoal)
            .Box(new(0, 0.29f, 0.2f), new(0.04f, 0.08f, 0.12f), Steel)
            .ToMesh("Launcher"),
        new(-0.01f, 0, 0.22f),
        new(0, 0.17f, 0.8f));

    /// <summary>
    /// Returns a new builder on every call, since each gun goes on adding to what it gets. The
    /// outline leans back towards the bottom and surrounds the origin, where the hand holds it.
    /// </summary>
    private static MeshBuilder Grip() => new MeshBuilder()
        .ExtrudeSide(
            [new(-0.03f, 0.06f), new(0.045f, 0.06f), new(0.015f, -0.09f), new(-0.06f, -0.08f)], -0.026f, 0.026f, Bark);
}
