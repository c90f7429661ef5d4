/*
 * Builds the police job on a JobPost: it registers eight poses and strings a chain of three tasks
 * over the first of them. In each task the player drives up to an idle suspect, and the trigger
 * round that scene hides it and shows a second, running suspect in its place. Touching the runner
 * or using up its Health plays one shared arrest feedback, which hides the suspect and then plays
 * the finishing actions handed in by the chain.
 */
using Vesk.City.Jobs;
using Vesk.Components.Animations;
using Vesk.Components.Damage;
using Vesk.Components.Feedback;
using Vesk.Components.Feedback.Triggers;
using Vesk.Content.Kit;
using Vesk.Content.People;
using Vesk.Content.Props;
using Vesk.Content.Sounds;
using Vesk.Content.Town;
using Vesk.Engine.Physics;
using Vesk.Engine.Tweening;
using Vesk.World.Roads;

namespace Vesk.Content.Jobs;

/// <summary>Three calls. At each a suspect makes off down the road, to be caught on foot, rammed or shot.</summary>
internal static class PoliceJob
{
    /// <summary>Metres at which the suspect sees the police coming.</summary>
    private const float Alarm = 22;

    /// <summary>
    /// Sets the pace together with FlightSeconds: 26 m in 5.5 s is about 4.7 m/s, held steady by
    /// the linear ease.
    /// </summary>
    private const float FlightMetres = 26;
    private const float FlightSeconds = 5.5f;

    /// <summary>
    /// Shared by the waiting figure and the runner, so that the suspect does not jump sideways when
    /// one replaces the other.
    /// </summary>
    private static readonly Vector3 CentreLine = new(-RoadProfile.Lane, 0, 0);

    public static void Build(JobPost post)
    {
        Pose[] scenes = DeliveryJobs.Stops(
            (0, 77), (-44, -37), (84, -77), (128, 37), (-84, 73), (84, 2), (44, 112), (168, -2));
        // All eight poses are registered, but the chain below takes only the first three, so their
        // order matters.
        post.Points(JobKind.Police.Data, scenes);
        DeliveryJobs.Chain(post, scenes[..3], [60, 60, 60], (task, _, finishing) =>
        {
            // Made before the scene, whose trigger needs it as the object to show.
            var suspect = Suspect(post, task, finishing);
            var scene = DeliveryJobs.FirstStep(post, task, "Drive to the [crime scene]").Badge(Stickers.Police, 3.4f);
            scene.Beacon(Beacons.Goal, 4.6f);
            Carrying(scene.Child("Suspect", CentreLine).Wears(Outfits.Suspect, Gestures.Idle));
            scene.Trigger(Alarm)
                .OnTouch(Markers.Player, Sfx.Play(Clips.Siren, 0.6f), Switching.Hide(scene), Switching.Show(suspect))
                ._cooldown = 0.5f;
        });
        post.Open(JobKind.Police.Pay);
    }

    private static SceneObject Suspect(JobPost post, JobTask task, FeedbackBase[] finishing)
    {
        var suspect = post.Step(task.Object.Child("Suspect", CentreLine), "[Stop the suspect]: ram, tackle or shoot")
            .Moves(Vector3.Forward * FlightMetres, FlightSeconds, ease: Ease.Linear)
            .OnLayer(Layers.Enemies)
            .With(new Body { IsKinematic = true })
            .With(new CapsuleCollider { Radius = 0.35f, Height = 1.8f, Centre = Vector3.Up * 0.9f });

        // Out of breath at the end of the flight, the suspect gives up and waves.
        var running = Carrying(suspect.Child("Running").Wears(Outfits.Suspect, Gaits.Run));
        var spent = suspect.Child("Spent", default, Quaternion.FromYaw(180)).Wears(Outfits.Suspect, Gestures.Wave);
        // Undoes the swap made at the end of the flight, so a suspect shown again starts out
        // running.
        suspect.WhenShown(Switching.Show(running), Switching.Hide(spent));
        // Relies on the Moves call above, which gives the suspect this animation.
        var flight = suspect.First<KAnimation>()!;
        suspect.On(
            new PlayFeedbackOnFinishKAnimation { _animation = flight }, Switching.Hide(running), Switching.Show(spent));

        // Made apart from the suspect, because the arrest hides the suspect and all its children.
        var down = Calls.Glimpse(8).Wears(Outfits.Suspect, Gestures.KnockedDown);
        // A child starts on its parent's layer, so the zone has to leave Enemies explicitly.
        var reach = suspect.Child("Reach").OnLayer(Layers.Default).Zone(Palette.Red, 1.6f, beamHeight: 40);
        var arrest = reach.OnTouch(
            Markers.Player,
            [
                .. Calls.Halt(),
                suspect.Leaves(down),
                suspect.Sparkles(),
                Sfx.Play(Clips.Hit),
                Sfx.Play(Clips.Chime),
                Switching.Hide(suspect),
                .. finishing,
            ]);
        arrest._cooldown = 0.5f;
        reach.Add(new Body { IsKinematic = true });
        // Shots end in the same arrest as a touch. Death does not destroy the object, and its
        // points refill on enabling, so it can be shown again.
        suspect.Add(new Health
        {
            _maxPoints = 10,
            _resetPointsOnEnable = true,
            _destroyOnDeath = false,
            _feedbackOnDie = arrest,
        });
        return suspect;
    }

    /// <summary>
    /// Dress the figure first: the bag hangs from its chest bone.
    /// </summary>
    private static SceneObject Carrying(SceneObject figure)
    {
        figure.Bone(Bones.Chest).Child("Loot", new(0, 0.15f, -0.4f)).Draws(Models.CashBag);
        return figure;
    }
}
