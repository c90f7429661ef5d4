/*
 * Furnishes a scene with obstacles and stunts under one root object. AddTo is the way in: it puts
 * down ready-made fixtures at offsets from the arena's places, and leaves the crates, the pins and
 * the ring to helpers that work out their own layouts. The pins and the ring also get their sounds
 * and effects here, for the player cars' layer.
 */
using Vesk.City.Obstacles;
using Vesk.Components.Feedback.Systems;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.Sandbox;
using Vesk.Content.Sounds;
using Vesk.Content.Town;
using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;

namespace Vesk.Content.Arena;

/// <summary>What there is in the arena to knock over, blow up, bounce on and fly through.</summary>
internal static class Playthings
{
    private static readonly Paint Lacquer = Palette.White.Shiny(0.4f);

    /// <summary>
    /// Built on first use and then shared by the pins. Each paint needs its own lathe, and each
    /// profile starts at the point where the last one ended, so the surface has no gaps.
    /// </summary>
    private static Mesh Pin => field ??= new MeshBuilder()
        .Lathe(Vector3.Zero, [new(0.42f, 0), new(0.75f, 1), new(0.7f, 1.7f), new(0.32f, 2.6f)], 8, Lacquer)
        .Lathe(Vector3.Zero, [new(0.32f, 2.6f), new(0.3f, 3)], 8, Palette.Red)
        .Lathe(Vector3.Zero, [new(0.3f, 3), new(0.44f, 3.5f), new(0.3f, 3.9f), new(0, 4)], 8, Lacquer)
        .ToMesh("Pin");

    public static void AddTo(Scene scene)
    {
        var root = scene.Root("Playthings");
        CrateWall(root, ArenaPlaces.Crates);
        Bowling(root, ArenaPlaces.Pins);
        RingOfFire(root.Child("Ring of fire", ArenaPlaces.RingOfFire));
        root.Fixture("Bounce pad", ArenaPlaces.BouncePad);
        root.Fixture("Barrier", ArenaPlaces.CarPark.Moved(-5, 0) with { Yaw = 90 });
        foreach (var side in (int[])[-1, 1])
        {
            root.Fixture("Ball", ArenaPlaces.Car.Moved(side * 17, 40));
            root.Fixture("Bounce pad", ArenaPlaces.Mound.Moved(side * 16, -62));
            // Turned about the arena's middle, not mirrored: one stands at x 49, z -10, the other
            // at x -49, z 10, facing the opposite way.
            root.Fixture("Big ramp", new Pose(new Vector3(side * 49, 0, side * -10), side > 0 ? 0 : 180));
            for (var i = 0; i < 3; i++)
            {
                // The middle barrel of each three stands 2 further out: 15, 17, 15.
                root.Fixture("Barrel", ArenaPlaces.BigJump.Moved(side * (15 + i % 2 * 2), 50 + i * 9));
            }
        }
    }

    private static void CrateWall(SceneObject root, Pose place)
    {
        const int Base = 5;
        const float Size = ObstacleModels.CrateSize;
        for (var row = 0; row < Base - 1; row++)
        {
            for (var i = 0; i < Base - row; i++)
            {
                // Centres each row, so the five crates of row 0 run from -2 to 2 widths and the
                // four of row 1 from -1.5 to 1.5, each over a joint. The small gaps keep
                // neighbours from touching at the start.
                var across = (i - (Base - row - 1) / 2f) * (Size + 0.2f);
                root.Fixture("Crate", place.Moved(across, 0, up: row * (Size + 0.05f)));
            }
        }
    }

    private static void Bowling(SceneObject root, Pose head)
    {
        for (var row = 0; row < 4; row++)
        {
            for (var i = 0; i <= row; i++)
            {
                // Rows of 1, 2, 3 and 4 make ten pins, centred behind the head pin. The box is
                // centred at half its height, so that it stands on the pin's foot.
                var pin = root.Child("Pin", head.Moved((i - row / 2f) * 2.1f, row * 2).Position).OnLayer(Layers.Props)
                    .Draws(Pin).Solid(new Vector3(1.1f, 3.9f, 1.1f), Vector3.Up * 1.95f)
                    .With(new Body { Mass = 18, CentreOfMass = Vector3.Up * 1.5f });
                pin.On(
                    new PlayFeedbackOnPhysInteract { _layer = LayerMask.Of(Layers.PlayerCars) },
                    Sfx.Play(Clips.Thud, pitchSpread: 0.2f))._cooldown = 1;
            }
        }
    }

    private static void RingOfFire(SceneObject ring)
    {
        foreach (var point in Outline.Upright(Outline.Circle(Stunts.RingRadius, 12), 0))
        {
            Effects.Fire(ring.Child("Flame", point)).Transform.LocalScale = new Vector3(1.7f);
        }

        // Reacts on leaving, so the cheer comes once a car has passed through.
        var cheer = ring.Trigger(new Vector3(8, 8, 1)).On(
            new PlayFeedbackOnPhysInteractExit { _layer = LayerMask.Of(Layers.PlayerCars) },
            Sfx.Play(Clips.Whoosh),
            new FeedbackSpawn
            {
                particle = Effects.Spawned(Effects.Confetti),
                offset = Vector3.Forward * 20,
                changeScale = true,
                scale = 3,
            });
        cheer._cooldown = 1;
    }
}
