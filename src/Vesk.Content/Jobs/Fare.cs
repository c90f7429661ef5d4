/*
 * Holds the looks of a fare as three drawing actions, which the stops in Calls apply to their own
 * objects: Waiting to an object at the kerb, Boarding and Leaving to templates that are copied
 * when the car halts. Waiting may draw a helper as well, such as the medic, who is missing from
 * the other two looks and so stays out of the ride.
 */
using Vesk.Content.Kit;
using Vesk.Content.People;
using Vesk.Content.Props;
using Vesk.Content.Scenery;
using Vesk.Engine.Graphics;

namespace Vesk.Content.Jobs;

/// <summary>
/// Someone or something that a job's car fetches. Each look is drawn on an object that faces its way.
/// </summary>
/// <param name="Waiting">At the kerb.</param>
/// <param name="Boarding">On the way to the car.</param>
/// <param name="Leaving">On the way from it.</param>
internal sealed record Fare(Action<SceneObject> Waiting, Action<SceneObject> Boarding, Action<SceneObject> Leaving)
{
    public static Fare Patient { get; } = new(
        spot =>
        {
            OnStretcher(spot);
            spot.Child("Medic", new(1.1f, 0, -0.3f)).Wears(Outfits.Medic, Gestures.Wave);
        },
        OnStretcher,
        OnStretcher);

    public static Fare Cash { get; } = new(
        spot =>
        {
            Bags(spot);
            spot.Child("Shopkeeper", new(0, 0, -1)).Wears(Outfits.Citizens[7], Gestures.Wave);
        },
        Bags,
        Bags);

    public static Fare Load { get; } = new(
        spot =>
        {
            Crates(spot);
            spot.Child("Docker", new(2, 0, 0)).Wears(Outfits.Worker, Gestures.Wave);
        },
        Crates,
        Crates);

    /// <summary>
    /// Built at the first read and then kept, so that the waiting, boarding and leaving looks share
    /// one mesh.
    /// </summary>
    private static Mesh Stretcher => field ??= BuildStretcher();

    private static Mesh Pile => field ??= BuildPile();

    /// <summary>
    /// One outfit serves all three looks, so the person who gets out matches the one who got in;
    /// only the movement changes.
    /// </summary>
    public static Fare Passenger(Outfit outfit) => new(
        spot => spot.Wears(outfit, Gestures.Wave),
        spot => spot.Wears(outfit, Gaits.Run),
        spot => spot.Wears(outfit, Gaits.Jog));

    /// <summary>
    /// The pitch of -90 degrees lays the standing figure flat, with its origin near one end of the
    /// bed, which reaches from -1 to 1 along Z.
    /// </summary>
    private static void OnStretcher(SceneObject spot) => spot.Draws(Stretcher)
        .Child("Patient", new(0, 0.92f, 0.9f), Quaternion.FromEuler(-90, 0, 0)).Draws(Figures.MeshOf(Outfits.Patient));

    private static void Bags(SceneObject spot)
    {
        // The squared index sets both outer bags back alike: X runs -0.65, 0, 0.65 while Z runs
        // -0.2, 0, -0.2.
        for (var i = -1; i <= 1; i++) spot.Child("Bag", new(i * 0.65f, 0.4f, i * i * -0.2f)).Draws(Models.CashBag);
    }

    private static void Crates(SceneObject spot) => spot.Draws(Pile);

    private static Mesh BuildStretcher()
    {
        var mesh = new MeshBuilder().Box(new(0, 0.74f, 0), new(0.8f, 0.12f, 2), Palette.Orange, 0.04f);
        mesh.Mirrored(() =>
        {
            foreach (var end in (float[])[-0.7f, 0.7f])
            {
                // Each leg climbs from one end to the opposite one, so the pair crosses halfway
                // up. The wheel's radius equals its height of 0.09, which makes it touch the
                // ground.
                mesh.Rod(new(0.3f, 0.1f, end), new(0.3f, 0.7f, -end), 0.025f, Palette.Concrete)
                    .Rod(new(0.27f, 0.09f, end), new(0.35f, 0.09f, end), 0.09f, Palette.Charcoal, 8);
            }
        });
        return mesh.ToMesh("Stretcher");
    }

    private static Mesh BuildPile()
    {
        var mesh = new MeshBuilder();
        Cargo.Crate(mesh, new(-0.58f, 0, 0), 1.1f);
        // Centres 1.16 apart leave a gap of 0.06 between the lower crates, and the third sits
        // across it.
        Cargo.Crate(mesh, new(0.58f, 0, 0), 1.1f, 4);
        return Cargo.Crate(mesh, new(0, 1.1f, 0), 1.1f, 12).ToMesh("Crates");
    }
}
