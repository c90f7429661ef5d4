using Vesk.City.Advertising;
using Vesk.City.Fleet;
using Vesk.City.Guidance;
using Vesk.City.Jobs;
using Vesk.City.Tutorial;
using Vesk.City.Weapons;
using Vesk.City.Widgets;
using Vesk.Components.Buttons;
using Vesk.Components.Feedback;
using Vesk.Components.Feedback.Triggers;
using Vesk.Content.Driving;
using Vesk.Content.Kit;
using Vesk.Content.OnFoot;
using Vesk.Content.Sounds;
using Vesk.Content.Town;
using Vesk.Engine.Input;
using Vesk.Engine.UI;

namespace Vesk.Content.Jobs;

/// <summary>The tutorial's checkpoints and lines, and what later launches get in its place.</summary>
internal static class Schooling
{
    public static void AddTo(Scene scene, JobsHud hud, PlayerCharacter player, PlayerCars cars, SceneObject jobs)
    {
        var root = scene.Root("Tutorial");
        var places = root.Child("Places");
        // The lessons speak of the car park's and the jobs' windows while they are open, and end as a job starts.
        var chapter = hud.Coach.Chapter("Tutorial", overWindows: true);

        // No advertisement comes up over what the coach is teaching.
        SceneObject Line(string text) => hud.Coach.Line(text, chapter).With(new HoldsAdvertisementsBack());

        var gate = places.Child("Car park", TownPlaces.CarParkGate.Position).Hidden()
            .With(new SetMinimapTargetOnEnable())
            .Beacon(Beacons.Goal, 2.1f)
            .WhenShown(Switching.Show(Line("Walk to the [car park]: W A S D move, dragging turns")));

        // It halts the car, or a first press of the gas would end in the shop across the street.
        var first = Checkpoint(
            places, new(44.5f, 0, -113), [new FeedPushCarReachedPoint { _isFirst = true }, .. Calls.Halt()]);
        var second = Checkpoint(places, new(74, 0, -77.5f), new FeedPushCarReachedPoint());

        // The car park may have called the player back as its window closed on the choice, before the lesson knew.
        first.WhenShown(Switching.Hide(gate));
        var firstLine = Line("Drive to the [yellow ring]: W is gas, S goes back");
        var secondLine = Line("Steer with A and D: follow the [route] on the minimap");

        // Out of the car halfway, the way on is back to the wheel; in again, the same leg as before. A ring reached on
        // foot still leaves the next one to drive to.
        var backIn = Line("Get back in the [car] ([F]) and drive on");
        player.Object.WhenShown(first.WhileShown(Switching.Show(backIn)), second.WhileShown(Switching.Show(backIn)));
        cars.Controls.Canvas.WhenShown(
            first.WhileShown(Switching.Show(firstLine)), second.WhileShown(Switching.Show(secondLine)));
        secondLine.WhenShown(player.Object.WhileShown(Switching.Show(backIn)));

        var jobsHint = JobsHint(hud, Line("Time to earn money: open [JOBS] (J)"));

        // Whoever is still on the way to the car park when the jobs are offered is not sent two ways at once.
        jobsHint.WhenShown(gate.WhileShown(Switching.Show(Line("Walk on to the [car park], or open [JOBS] (J)"))));
        var weapons = WeaponsButton(player);

        // Beside the checkpoints and not in the on-foot controls, so that it switches on even when the first job ends
        // in a car.
        var taught = hud.Taught = root.Child("Taught").Hidden().WhenShown(Switching.Show(weapons));

        var leave = Line("Leave the car ([F]) and walk into the job's [ring]");
        var enter = Switching.Show(Line("Step into the job's [ring] and accept it"));
        player.Object.WhenShown(leave.WhileShown(enter));
        var carPark = cars.Hub._carSelectionCanvas!;
        var parking = CarHint(carPark, Line("Choose your [first car]: the free one is yours"), jobsHint, gate);
        var (workerPoint, workerLine) =
            (LastCheckpoint(places, jobs, JobKind.Worker), Line("Follow the route to the [warehouse]"));
        var (taxiPoint, taxiLine) =
            (LastCheckpoint(places, jobs, JobKind.Taxi), Line("Follow the route to the [taxi rank]"));

        // The car park's window closes as the player steps off its mat. Whoever leaves it so, or shuts it, with no car
        // chosen is called back to the gate, unless they have chosen a job's route since, which they are led on along.
        // It plays also when the hint goes with the choice of a car, which the hint's own switch tells apart.
        var callBack = places.Child("Call back");
        var again = Line("Step onto the [car park]'s mat again and choose your car");
        parking.On(
            new PlayFeedbackOnDisable(),
            callBack.WhileShown(parking.WhileShown(Switching.Show(gate), Switching.Show(again))),
            workerPoint.WhileShown(Switching.Show(workerLine)),
            taxiPoint.WhileShown(Switching.Show(taxiLine)));

        root.Add(new ZirTutorial
        {
            _routeParking = gate,
            _parking = parking,
            _firstCarPoint = first,
            _firstCarPointUI = firstLine,
            _secondCarPoint = second,
            _secondCarPointUI = secondLine,
            _jobsShowDelay = 0.2f,
            jobs = jobsHint,
            _carPoint3Worker = workerPoint,
            _carPoint3WorkerUI = workerLine,
            _carPoint3Taxi = taxiPoint,
            _carPoint3TaxiUI = taxiLine,
            _carTravelsFinished = hud.Canvas.Title(
                "Well driven", "YOU MADE IT!  +200 XP", At.Center(0, 90, 640, 64), 44).Object.Flashes(2.6f),
            _exitCarDelay = 0.2f,
            _exitCarUI = leave,
            _weaponsShowDelay = 3,
            _weapons = [taught],
            _jobsPopupDelay = 3,
            _jobsPopup = JobsPopup(hud),
        });

        // Whoever strikes out on their own is not called back.
        root.On(new PlayFeedbackOnJobRouteButton(), Switching.Hide(gate, first, second, jobsHint, callBack));
        hud.WhenJobStarts(Switching.Hide(places, chapter, jobsHint, carPark.Named("Lesson")!));

        // Only the first launch waits for the tutorial; every later one begins with all of it open, and the coach.
        var welcome = root.Feedback(Switching.Show(taught), hud.Coach.Says(JobsHud.PickAJob));
        root.Add(new EnableIfNoPrefsKey { _prefsKey = "FirstLaunch", _objectToDisable = welcome.Object });
        root.Add(new PlayFeedbackOnStart { _feedback = welcome });
    }

    private static SceneObject Checkpoint(SceneObject places, Vector3 at, params FeedbackBase[] then)
    {
        var point = places.Child("Checkpoint", at).Hidden().With(new SetMinimapTargetOnEnable())
            .Zone(Beacons.Goal, 5.5f);
        point.OnTouch(Markers.Player, [Sfx.Play(Clips.Checkpoint), point.Sparkles(), .. then])._oncee = true;
        return point;
    }

    /// <summary>
    /// In the street, so far short of the job that its marker is in view from the halted car. It hands the guidance
    /// on to that.
    /// </summary>
    private static SceneObject LastCheckpoint(SceneObject places, SceneObject jobs, JobKind kind)
    {
        var door = jobs.Named(kind.Name)!.FirstInChildren<JobCharacterTeleportPoint>()!.Transform;
        var street = TownRoads.Graph.NearestStretch(door.Position).NearestTo(door.Position);
        return Checkpoint(
            places,
            street + Vector3.Left * 11,
            [new FeedPushCarReachedPoint { _is3 = true }, .. Calls.Halt(), new FeedSetMinimapTarget { _to = door }]);
    }

    /// <summary>
    /// A hand on the free car, and a shutter over those for sale, since the first drive is in the free one whatever
    /// was bought. Whoever takes a job's car instead skips the drive, and is sent to the jobs.
    /// </summary>
    private static SceneObject CarHint(SceneObject carPark, SceneObject line, SceneObject jobsHint, SceneObject gate)
    {
        var hint = carPark.Group("Hint", CarPark.Showroom).Hidden()
            .WhenShown(Switching.Show(line), Switching.Hide(gate));
        var lesson = hint.Group("Lesson", At.Fill());
        var shutter = CarPark.OverShowroom(lesson, "Cover")
            .Shape("Shutter", At.Share(0.256f, 0, 0.993f, 1), Theme.Ink, radius: 18);
        (shutter.Opacity, shutter.CatchesPointer) = (0.6f, true);
        var tag = shutter.Object.Card("Tag", At.Center(0, -30, 440, 64), Theme.Panel);
        tag.Icon(Icons.Lock, At.Left(18, 2, 36, 36), Theme.Money);
        tag.Text("Text", "On sale after your first drive", At.Fill(60, 0, 18, 4), 24, color: Theme.Money);
        lesson.Icon(Stickers.Hand, At.BottomLeft(175, -26, 64, 64)).Object.Pulses(1.2f);
        var skip = hint.Feedback(hint.WhileShown(Switching.Hide(hint, gate), Switching.Show(jobsHint)));
        foreach (var button in carPark.Named("For jobs")!.AllInChildren<KButton>(inactiveToo: true))
        {
            button.Clicked.Bind(skip, static player => player.Play());
        }

        return hint;
    }

    private static SceneObject JobsHint(JobsHud hud, SceneObject line)
    {
        var hint = hud.Button.Group("Hint", At.Fill()).Hidden();
        hint.Shape("Halo", At.Fill(-7, -7, -7, -32), Color.White, radius: 25).Object.Pulses(1.14f).First<RoundedImage>()!.Stroke = 4;
        hint.Icon(Stickers.Hand, At.BottomRight(-44, -36, 64, 64)).Object.Pulses(1.2f);
        return hint.WhenShown(Switching.Show(line), Sfx.Play(Clips.Pop));
    }

    private static SceneObject JobsPopup(JobsHud hud)
    {
        var popup = hud.Canvas.Card("More jobs", At.TopLeft(238, 122, 220, 92), Theme.Panel).Flashes(8)
            .With(new DestroyOnMouseClick()).With(new DestroyOnDisable());
        popup.Text("Text", "More jobs are waiting here. Each level opens a new one!", At.Fill(14, 8, 14, 10), 18);
        return popup;
    }

    /// <summary>
    /// It opens the shop, also before there is any gun to hold, so it looks like the jobs button beside it and not
    /// like a weapon.
    /// </summary>
    private static SceneObject WeaponsButton(PlayerCharacter player) => player.Controls.Canvas
        .Button("Weapons", At.TopLeft(318, 22, 68, 68), null, Theme.Buy, Icons.Shop).WithKey(Key.Q)
        .Plays(new FeedSetWeaponsShopVisible { _isVisible = true }, Sfx.Play(Clips.Pop)).Object.Hidden().PopsUp();
}
