/*
 * Puts the moving figures into a wood camp. Gatherer assembles a person from an outfit, an
 * animator, a navigation agent and a trigger, then adds an axe, a fright effect and a floating
 * tally of the load. Boar assembles a beast with a round of places to visit. Gatherers share one
 * animation graph, which is driven by the "Speed" and "Flee" values and the "Harvest" trigger.
 */
using Vesk.Components.Gatherers;
using Vesk.Components.Transforms;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.People;
using Vesk.Content.Props;
using Vesk.Engine.Animation;
using Vesk.Engine.Navigation;
using Vesk.Engine.Physics;

namespace Vesk.Content.Gathering;

/// <summary>Those who walk the wood camp: its gatherers, and the boars that they run from.</summary>
internal static class Foragers
{
    private const float Size = 1.25f;
    private const float Wariness = 2.2f;

    /// <summary>
    /// The first and last poses are equal, so strokes can follow each other without a jump. The
    /// blow lands at 0.55 of the clip.
    /// </summary>
    private static readonly MotionClip Chop = new MotionClip("Chop", 0.32f)
        .Turns(Bones.Chest, (0, new(8, 0, 0)), (0.55f, new(38, 0, 0)), (1, new(8, 0, 0)))
        .Turns(Bones.Right.Arm, (0, new(-140, 0, 0)), (0.55f, new(-50, 0, 0)), (1, new(-140, 0, 0)))
        .Turns(Bones.Left.Arm, _ => new(-40, 0, -10));

    /// <summary>
    /// Chop has no link to Flee: a stroke under way ends in Idle first, and Flee is reached from
    /// there. Fleeing ends in Idle too, and Speed then decides about walking.
    /// </summary>
    private static readonly AnimatorGraph Moves = new(new GraphLayer()
        .State("Idle", Gestures.Idle)
        .State("Walk", Gaits.Jog)
        .State("Chop", Chop)
        .State("Flee", Gestures.Fall)
        .Link(null, "Chop", When.Fired("Harvest"), fade: 0.05f)
        .Link("Idle", "Flee", When.Is("Flee", true))
        .Link("Walk", "Flee", When.Is("Flee", true))
        .Link("Flee", "Idle", When.Is("Flee", false))
        .Link("Idle", "Walk", When.Above("Speed", 0.1f))
        .Link("Walk", "Idle", When.Below("Speed", 0.1f))
        .Link("Chop", "Idle", When.Ended));

    public static void Gatherer(SceneObject camp, Vector3 at, Outfit outfit)
    {
        var gatherer = camp.Child("Gatherer", at).OnLayer(Layers.Pedestrians).Wears(outfit)
            .With(new Animator { Graph = Moves })
            .With(new NavAgent { Speed = 3.4f })
            .With(new Body { IsKinematic = true })
            .Trigger(Wariness)
            .With(new Gatherer { _maxCarried = 10 });
        gatherer.Transform.LocalScale = new Vector3(Size);
        gatherer.Bone(Bones.Right.Hand).Child("Axe").Draws(new MeshBuilder()
            .Rod(new(0, -0.05f, -0.1f), new(0, -0.05f, 0.55f), 0.03f, Palette.Wood)
            .Box(new(0, -0.12f, 0.48f), new(0.05f, 0.26f, 0.17f), Palette.Concrete.Shiny(0.6f)));
        Effects.Poof(gatherer.Child("Fright", Vector3.Up * 0.3f)).Idle();

        // The gatherer's scale applies to its children, so the tally floats at 2.5 * 1.25 = 3.125.
        // Its rotation is held in the world, so the number does not turn with the walker.
        var tally = gatherer.Child("Tally", Vector3.Up * 2.5f)
            .With(new KeepWorldRotation { worldRotation = new(42, 0, 0) });
        tally.WorldText("Load", "0", default, 0.6f, Palette.Yellow).Object.Add(new GatheredText());
    }

    /// <summary>It starts at the first of its places and goes round them for ever.</summary>
    public static void Boar(SceneObject camp, params Vector2[] round)
    {
        // The places hang from the camp and not from the boar, or they would move along with it.
        // The round needs at least one place.
        var places = camp.Child("Boar's Round");
        var boar = camp.Child("Boar", round[0].X0Y).OnLayer(Layers.Enemies)
            .With(new NavAgent { Speed = 2.6f })
            .With(new Body { IsKinematic = true })
            .Solid(radius: 0.7f, Vector3.Up * 0.7f)
            .With(new Beast { _destinations = [.. round.Select(place => places.Child("Place", place.X0Y).Transform)] });
        // The bobbing and the scale are put on a child, so that they leave the agent and the
        // collider alone.
        var model = boar.Child("Model").Draws(Creatures.Boar).Moves(Vector3.Up * 0.14f, seconds: 0.16f, passes: -1);
        model.Transform.LocalScale = new Vector3(1.15f);
    }
}
