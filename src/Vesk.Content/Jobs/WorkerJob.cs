/*
 * Builds the worker job on a JobPost: the stack, the lorry and the foreman, then one task with two
 * steps that take turns. Entering the pick-up ring puts a box in the player's hands and shows the
 * drop ring; entering that one scores the box and shows the pick-up again. JobCargoScore counts
 * and pays for the boxes, and the board over the drop ring reads its tally from the same object.
 */
using Vesk.City.Actions;
using Vesk.City.Cargo;
using Vesk.City.Widgets;
using Vesk.Components.Feedback;
using Vesk.Components.Transforms;
using Vesk.Content.Cars;
using Vesk.Content.Kit;
using Vesk.Content.People;
using Vesk.Content.Props;
using Vesk.Content.Sounds;
using Vesk.Content.Town;

namespace Vesk.Content.Jobs;

/// <summary>Boxes, one at a time and on foot, from a stack to a lorry. Each pays as it is put down.</summary>
internal static class WorkerJob
{
    /// <summary>
    /// Both the task's points and the divisor of the pay, so a change alters the pay per box but
    /// not the total.
    /// </summary>
    public const int Boxes = 8;

    private const float RingRadius = 1.7f;

    public static void Build(JobPost post, JobsHud hud, ZirCharacterCarryAbility hands)
    {
        var (stack, lorry) = (TownPlaces.WorkerStack, TownPlaces.Worker.Car);
        Stack(post.Place("Stack", stack));
        post.Place("Lorry", lorry).OnLayer(Layers.Buildings).DrawsParked(JobVehicles.Truck, Palette.Teal).Solid();
        Foreman(post.Place("Foreman", lorry.Moved(-2.4f, -2.6f) with { Yaw = lorry.Yaw + 180 }));

        var task = post.Task(stack, seconds: 0, points: Boxes);
        // The cast comes before the division and keeps fractions: a pay of 100 would give 12.5 a
        // box.
        var score = task.Object.Add(new JobCargoScore
        {
            _jobTask = task,
            _job = post.Job,
            _moneyPerScore = (float)JobKind.Worker.Pay / Boxes,
        });

        // The ring's centre is 3 m from the stack's and its radius 1.7 m, which leaves it clear of
        // the stack's collider, 1 m to each side.
        var pick = post.Step(post.Place("Pick up", stack.Moved(-3, 0)), "Walk to the stack and [pick up a box]");
        var drop = post.Step(post.Place("Drop", lorry.Moved(0, -5)), "Carry the box to the [lorry] (Shift sprints)");
        // Each showing of the task starts at the pick-up, whichever step was on before.
        task.Object.WhenShown(Switching.Show(pick), new FeedSetPlayerLookAt { _to = pick.Transform });

        // Hiding this ring while the drop is on keeps the player from fetching a second box with
        // one in hand.
        pick.Zone(Beacons.Goal, RingRadius, beamHeight: 0).Badge(Stickers.Worker, 2.6f, size: 1).OnTouch(
            Markers.Character,
            new FeedPickUpCargo { _box = new Box { profit = 1, movementSpeedFactor = 0.95f } },
            Sfx.Play(Clips.Pop),
            Switching.Hide(pick),
            Switching.Show(drop));

        // The next pick-up is shown before the box is scored, because the last box clears all steps away.
        drop.Zone(Beacons.Goal, RingRadius, beamHeight: 0).OnTouch(
            Markers.Character,
            Switching.Hide(drop),
            Switching.Show(pick),
            new FeedDropCargo { _jobCargoScore = score },
            new FeedPushBoxDropped(),
            hud.Coins.From(drop.Transform),
            drop.Sparkles(),
            Sfx.Play(Clips.Thud),
            Sfx.Play(Clips.Coin));
        // As a child of the drop step, the board is seen only while a box is being carried.
        drop.Child("Tally", Vector3.Up * 2.6f).With(new LookAtCameraYOnly { _flip = true })
            .Sign("Board", default, 240, 90).Readout(new JobCargoScoreLabel { _jobCargoScore = score }, At.Fill(), 64);

        // The pay is zero here because each box has already paid its share; a sum here would come
        // on top.
        post.Open(pay: 0, Wiring.Call(hands, static it => it.StopCarryBox()));
    }

    /// <summary>Waves whoever comes near over to the lorry.</summary>
    private static void Foreman(SceneObject spot) => spot.Add(new PlayFBOnDistanceFromCharacter
    {
        _closeDistanceToInvoke = 12,
        _closeOrFar = spot.Add(new FeedbackSwitchPlayer
        {
            _useGo = true,
            _ifPositive = [spot.Child("Waving").Wears(Outfits.Worker, Gestures.Wave).Hidden()],
            _ifNegative = [spot.Child("Waiting").Wears(Outfits.Worker, Gestures.Idle)],
        }),
    });

    /// <summary>
    /// The pile is scenery: its number of boxes comes from the loops and not from Boxes.
    /// </summary>
    private static void Stack(SceneObject stack)
    {
        // High enough to hide the worker, so the camera keeps out of it as it does out of a wall.
        stack.OnLayer(Layers.Buildings).Solid(new Vector3(2, 1.85f, 2), Vector3.Up * 0.925f)
            .Draws(new MeshBuilder().Box(Vector3.Up * 0.07f, new(2.2f, 0.14f, 2), Palette.Wood.Darker(0.2f)));
        for (var layer = 0; layer < 4; layer++)
        {
            // Integer division makes the layers 3, 3, 2 and 1 boxes across, so 9 + 9 + 4 + 1 = 23
            // boxes.
            var across = 3 - layer * 2 / 3;
            for (var i = 0; i < across * across; i++)
            {
                // Column and row, shifted to centre the layer: -1, 0, 1 for three across, -0.5 and
                // 0.5 for two.
                var (x, z) = (i % across - (across - 1) / 2f, i / across - (across - 1) / 2f);
                // A fixed formula instead of chance, so the pile looks the same each time. Yaw
                // stays within 85 to 95 degrees; box 1 of layer 0 gets 90 + 7 - 5 = 92.
                var askew = Quaternion.FromYaw(90 + (i * 7 + layer * 5) % 11 - 5);
                stack.Child("Box", new(x * 0.52f, 0.35f + layer * 0.42f, z * 0.6f), askew).Draws(Models.Box);
            }
        }
    }
}
