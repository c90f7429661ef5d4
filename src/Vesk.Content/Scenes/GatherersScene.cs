/*
 * Builds a wood camp that runs by itself and a tool for adding trees to it. Build lays out the
 * clearing, which Dress decorates, then puts the stockpile, trees, gatherers and boars under one
 * Camp object. Planter adds a ring that follows the pointer and spawns a copy of a tree template
 * where the ring is. Several places are written both in Build and in Dress, such as the campfire
 * and its stones, and have to be changed together.
 */
using Vesk.Components.Activators;
using Vesk.Components.Animations;
using Vesk.Components.Feedback.Systems;
using Vesk.Components.Feedback.Triggers;
using Vesk.Components.Gatherers;
using Vesk.Components.Rays;
using Vesk.Components.Spawning;
using Vesk.Content.Bootstrap;
using Vesk.Content.Gathering;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.People;
using Vesk.Content.Scenery;
using Vesk.Content.Sounds;
using Vesk.Engine.Navigation;

namespace Vesk.Content.Scenes;

/// <summary>A wood camp: gatherers fell trees for their stockpile, boars chase them off, the player plants.</summary>
internal static class GatherersScene
{
    private const float Width = 36;
    private const float Depth = 22;

    /// <summary>
    /// Centres of the four copses, as x and z. Build sets five trees around each, 2.5 from the
    /// centre, which makes twenty.
    /// </summary>
    private static readonly Vector2[] Copses = [new(-12.5f, 5.5f), new(12.5f, 6), new(-12, -6), new(11.5f, -6)];

    public static void Build(Scene scene)
    {
        var framework = new Framework(scene)
            .SmallScene("Click the grass to plant trees, away from the boars, and fill the stockpile");
        framework.FixCamera(at: new(0, 23, -25), lookingAt: new(0, 0, -0.5f), fieldOfView: 40);
        framework.Camera.Object.Add(new TransformAspectRatio { baseAspectRatioo = 1.7f, distanceMultiplier = -3 });
        framework.Service(new WoodDropper { _prefab = Timber.Bundle() });
        new Clearing(Width, Depth) { Square = 3, Seed = 7 }.AddTo(scene.Root("Scenery"), Dress);

        var camp = scene.Root("Camp");
        // Layers.Water is left out of the mask because Planter uses that layer for its plantable
        // areas.
        camp.Add(new NavSurface { Layers = LayerMask.Of(Layers.Ground, Layers.Buildings, Layers.Props) });
        Timber.Pile(camp.Child("Stockpile", new(0, 0, 2)), scene.Canvas("HUD"), capacity: 600);
        Effects.Fire(camp.Child("Campfire", new(-4.2f, 0.1f, 6)));
        foreach (var spot in Copses.SelectMany(copse => Outline.Circle(2.5f, 5).Select(offset => copse + offset)))
        {
            Timber.Tree(camp.Child("Tree", spot.X0Y))
                .With(new RandomSwiftApplier { _amplitude = 0.6f, _axes = new(1, 0, 1) });
        }

        foreach (var (i, spot) in Outline.Circle(2.5f, 6).Index())
        {
            // Takes every other outfit, 0 to 10, so Outfits.Citizens must hold at least eleven.
            // The ring of six is shifted back by 2 from the camp's origin.
            Foragers.Gatherer(camp, spot.X0Y + Vector3.Back * 2, Outfits.Citizens[2 * i]);
        }

        Foragers.Boar(camp, new(-16, 0), new(-7, -1), new(-6, -9), new(-16, -9));
        Foragers.Boar(camp, new(16, 9), new(16, -9), new(6, -8), new(8, 1));
        Planter(camp);
    }

    private static void Dress(Plot plot)
    {
        // Closed by its block, so that the tents are placed from the clearing's centre and not
        // from the middle of the sand.
        using (plot.Put(Groups.Road, 0, 4))
        {
            plot.Mesh.Floor(Outline.Level(Outline.Ellipse(new(7, 5.2f), 14), 0.02f), Palette.Sand);
        }

        Tent(plot, -3.5f, 9, Palette.Coral);
        Tent(plot, 0.5f, 9.3f, Palette.Cream);
        Tent(plot, 4.5f, 8.5f, Palette.Teal);
        using var _ = plot.Put(Groups.City, 0, 0);
        // The stones circle (-4.2, 6), where Build lights the campfire.
        foreach (var stone in Outline.Circle(0.7f, 7)) plot.Rock(stone.X - 4.2f, 0.08f, stone.Y + 6, 0.22f);
        plot.Solid(new(0, 0, 4), new(3.2f, 2, 2));
        plot.Mesh.Mirrored(() => plot.Mesh
            .Box(new(0, 0.06f, 3.9f), new(3.8f, 0.12f, 2.6f), Palette.Wood)
            .Prism(new(1.8f, 0, 2.8f), 0.1f, 1.3f, 6, Palette.Wood.Darker(0.2f))
            .Prism(new(1.8f, 0, 5), 0.1f, 1.3f, 6, Palette.Wood.Darker(0.2f)));
        Cargo.Barrel(plot.Mesh, new(4.2f, 0, 5.4f), Palette.Wood);
        Cargo.Crate(plot.Mesh, new(5.2f, 0, 4.8f), 0.9f, yaw: 20);
        plot.Rock(-6.5f, 0.3f, -4.5f, 1.1f);
        plot.Rock(4.5f, 0.3f, -4.5f, 1.3f);
        // Spots with Y below 2 are kept, and 2 is then taken off, so the grass patches lie at z
        // below 0, in front of the camp.
        foreach (var spot in Outline.Circle(7.5f, 9).Where(spot => spot.Y < 2)) plot.Meadow(spot.X, spot.Y - 2, 1.6f);
    }

    private static void Tent(Plot plot, float x, float z, Color canvas)
    {
        // The yaw comes from x, so the tents fan out: -14, 2 and 18 degrees for the three in
        // Dress.
        using var _ = plot.Put(Groups.City, x, z, yaw: x * 4);
        // The dark doorway stands 0.02 in front of the canvas, since two faces in one plane would
        // flicker. The ridge pole sticks out by 0.3 at either end.
        plot.Mesh.ExtrudeFront([new(-1.5f, 0), new(0, 2.1f), new(1.5f, 0)], -1.2f, 1.2f, canvas)
            .ExtrudeFront([new(-0.55f, 0), new(0, 1.5f), new(0.55f, 0)], -1.22f, -1.2f, Palette.Charcoal)
            .Rod(new(0, 2.1f, -1.5f), new(0, 2.1f, 1.5f), 0.06f, Palette.Wood);
        plot.Solid(default, new(2.8f, 2, 2.4f));
    }

    /// <summary>A ring that follows the pointer over the field, and plants a tree wherever that is clicked.</summary>
    private static void Planter(SceneObject camp)
    {
        var ring = new MeshBuilder().Lathe(default, [new(0.9f, 0.06f), new(0.72f, 0.07f)], 20, Palette.White.Glowing());
        var planter = camp.Child("Planter", new(0, 0, -6)).Draws(ring);
        // The ray looks at Layers.Water alone, which here marks plantable grass and not water.
        var pointer = planter.Add(
            new KRay { _isMouseRaycasts = true, distance = 200, _layer = LayerMask.Of(Layers.Water) });
        planter.Add(new KRayPositionaser { _ray = pointer, _axis = new(1, 0, 1) });

        // Only the open grass takes the pointer, so that no tree is planted where nobody could reach it.
        var grass = camp.Child("Plantable").OnLayer(Layers.Water);
        // This strip covers x from -16.5 to 16.5 and z from -9.5 to 1. The two side pieces carry
        // on from z 1 to 9.5 where x is 7.5 to 16.5 either way, which leaves out the middle with
        // the stockpile and the tents.
        grass.Trigger(new Vector3(Width - 3, 0.02f, 10.5f), Vector3.Back * 4.25f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            grass.Trigger(new Vector3(9, 0.02f, 8.5f), new(side * 12, 0, 5.25f));
        }

        // The template differs from the camp's own trees: a planted one grows from nothing and is
        // snapped as it starts. The tree must contain a GatherableResource for the binding below.
        var sapling = Timber.Tree(SceneObject.Template("Tree"))
            .With(new ScaleFromZeroSimple { duration = 0.35f });
        sapling.Add(new DoActionOnStart
        {
            action = new BoundEvent().Bind(sapling.First<GatherableResource>()!, static tree => tree.Snap()),
        });
        // The tree appears at the planter's transform, so it lands where the ring is. The cooldown
        // is set on what On returns, and so covers the spawn and the sound together.
        planter.On(
            new FeedbackMouseInvoke { clickType = FeedbackMouseInvoke.ClickType.MouseRelease },
            new FeedbackSpawn { particle = sapling, _delay = new Vector2(0.05f), positionOrigin = planter.Transform },
            Sfx.Play(Clips.Pop, pitchSpread: 0.15f))._cooldown = 0.25f;
    }
}
