/*
 * Plays out what a player can do to pedestrians and traffic in City_1: kicking, shooting, taking a
 * car, running people over and nearly doing so. KnockDown wraps an attack and checks its rewards,
 * while StopTraffic and ShootAt supply the cars and the shots. Speeding brings the player's own
 * car up to speed and leaves the accelerator pressed, so its callers must release the key. Several
 * tests then wait for the pool to send the same object out again, and compare it with values read
 * before the attack.
 */
using Vesk.City.Crowd;
using Vesk.City.Driving;
using Vesk.City.Drops;
using Vesk.City.Experience;
using Vesk.City.Fleet;
using Vesk.City.Online;
using Vesk.City.Traffic;
using Vesk.Components.Bodies;
using Vesk.Components.Damage;
using Vesk.Content.Kit;
using Vesk.Content.Town;
using Vesk.Core.Pooling;
using Vesk.Engine.Graphics;
using Vesk.Engine.Input;
using Vesk.Engine.Physics;
using Vesk.Engine.Vehicles;

namespace Vesk.Content.Tests.StreetLife;

/// <summary>What a player can do to the people and the traffic, by keys and pointer alone.</summary>
public sealed class StreetPlayTests : IDisposable
{
    private static readonly Vector3 SouthboundLane = new(39.5f, 0, -128);

    private readonly TestGame game = TestGame.LaunchScene("City_1");

    // By then the cars of the opening view have gone by. Its extras are not used twice.
    public StreetPlayTests() => game.Run(10);

    private static CharacterAndCarSwitcherHub Switcher => CommonGameplayFacade._characterAndCarSwitcherHub;

    private static float Money => CommonGameplayFacade._db.Money.Value;

    private static int Experience => CommonGameplayFacade._playerStats.XP.Value;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_kick_knocks_a_pedestrian_down_for_experience_and_money_and_the_pool_revives_them()
    {
        var victim = Stage.All<NPC>().Where(one => OnThisPavement(one) && one.trs.Parent!.Object.Name != "Extra")
            .Nearest(game.Character)!;

        KnockDown(() =>
        {
            // Walks to a point 4 m ahead of the victim, turns round and gives them up to 180 steps
            // to come within reach. If they passed by or stand more than 25 degrees off, it starts
            // over, because the kick has to land at the first try.
            while (victim.trs.DistanceTo(game.Character) > 1.3f || MathF.Abs(Bearing(victim.trs)) > 25)
            {
                game.WalkTo(victim.trs.Position + victim.trs.Forward * 4, within: 0.5f);
                game.TurnTo(victim.trs.Position);
                for (var i = 0; i < 180 && victim.trs.DistanceTo(game.Character) > 1.3f; i++) game.Step();
            }

            game.Tap(Key.E);
        });

        // The victim may be live before the ragdoll has gone, so both are awaited. The second that
        // follows gives them time to walk again.
        game.RunUntil(() => victim.IsLive && Stage.First<RagdollOperations>() is null, limit: 90);
        game.Run(1);
        Assert.True(victim.IsAlive && victim.renderers[0].Enabled && victim.body.Velocity.Length() > 0.8f);
    }

    [Fact]
    public void A_pistol_knocks_a_pedestrian_down_and_wrecks_a_car_that_returns_whole()
    {
        // Goes along the pavement to the height of the shop first and only then across to it.
        game.WalkTo(TownPlaces.PlayerStart.Position with { Z = TownPlaces.WeaponShop.Position.Z }, within: 0.6f);
        game.WalkTo(TownPlaces.WeaponShop.Position, until: () => game.Shows("Pistol/Buy"));
        game.Run(0.5f);
        game.Click("Pistol/Buy");
        game.Click("Shop/Close");

        var car = StopTraffic(SouthboundLane with { Z = TownPlaces.WeaponShop.Position.Z });
        // Read before the first shot, as the baseline for the wreck and for the car's return.
        var (paint, health) = (car.Object.First<MeshRenderer>()!.Material, car.Object.First<Health>()!);
        var colour = paint.Color;
        ShootAt(car.trs, health);
        game.Run(0.5f);
        Assert.True(car.IsWrecked && paint.Color != colour);
        // At least one wheel must have come off, which shows as its model lying over 1 m from its
        // mount.
        Assert.Contains(car.Wheels, wheel => wheel.Model!.DistanceTo(wheel.Transform) > 1);

        // Clears the lane by going straight back to the pavement, at the Z where the character now
        // stands.
        game.WalkTo(TownPlaces.PlayerStart.Position with { Z = game.Character.Position.Z }, within: 0.3f);
        // The car must first be seen to leave. Only then does the next wait prove a new outing of
        // the same object.
        game.RunUntil(() => !car.IsLive, limit: 10);
        game.RunUntil(() => car.IsLive && car.Speed > 5, limit: 90);
        Assert.Equal((colour, 1f, false), (paint.Color, health.HealthPercent, car.IsWrecked));
        Assert.Single(car.Object.AllInChildren<Body>());
        Assert.All(car.Wheels, wheel => Assert.True(wheel.Model!.DistanceTo(wheel.Transform) < 0.3f));

        NPC? victim = null;
        game.RunUntil(() => (victim = Stage.All<NPC>().FirstOrDefault(IsInRange)) is not null, limit: 60);
        KnockDown(() => ShootAt(victim!.trs, victim.health));

        // Near enough to hit, but far enough that the shot and not a kick does it.
        bool IsInRange(NPC walker) => OnThisPavement(walker) && walker.trs.DistanceTo(game.Character) is > 6 and < 12;
    }

    [Fact]
    public void A_car_is_taken_off_the_street_runs_someone_over_stays_parked_and_returns_as_traffic()
    {
        var car = StopTraffic(SouthboundLane);
        game.Enter(car.trs);
        Assert.Same(car, Switcher.TakenCar);

        KnockDown(() =>
        {
            // Read after the car was taken, so only experience gained by driving counts as a hit.
            var before = Experience;
            game.DriveAlong([new(39.5f, 0, -141), new(35, 0, -147.5f), new(20, 0, -147.5f)], speed: 10, HasHit);
            for (var tries = 0; tries < 30 && !HasHit(); tries++)
            {
                var walker = Stage.All<NPC>().Where(IsOnTheCoastRoad).Nearest(car.trs)!.trs.Position;
                // Aims 8 m beyond the walker on the line from the car, so that it drives through
                // them without slowing down. Each try ends after 6 seconds, as the walker may have
                // moved out of that line.
                var (beyond, end) = (walker + (walker - car.trs.Position).Normalized * 8, Time.Now + 6);
                game.DriveAlong([beyond], speed: 10, () => HasHit() || Time.Now > end);
            }

            // Stopping and getting out belong to the attack, because KnockDown goes on to collect
            // the money on foot.
            game.StopCar();
            game.Tap(Key.F);

            bool HasHit() => Experience > before;
            // Within 9 m of the road's middle line, and far enough from the car to leave it a
            // run-up.
            bool IsOnTheCoastRoad(NPC one) =>
                MathF.Abs(one.trs.Position.Z + 150) < 9 && one.trs.DistanceTo(car.trs) > 9;
        });

        var left = car.trs.Position;
        game.Run(10);
        Assert.InRange(car.trs.Position.DistanceTo(left), 0, 1.5f);
        Assert.Equal((false, Layers.TrafficCars), (car.carAIControl.Enabled, car.Object.Layer));

        // Counts how often the pool has handed out this car. A higher number later shows that it
        // went back and came out again, and was not simply driven off from where it was parked.
        var outing = SmartPool.TimesLent(car.Object);
        game.WalkThroughTownTo(TownRoads.StopNear(126, 37).Pavement.Position, within: 2);
        game.RunUntil(() => SmartPool.TimesLent(car.Object) > outing && car.IsLive && car.Speed > 5, limit: 90);
        Assert.True(car.carAIControl.Enabled && car.waypointProgressTracker.Enabled && !car.userControl.Enabled);
    }

    [Theory]
    [InlineData("Walker", 0, 0)] // standing in the lane
    [InlineData("Walker", -2.8f, 1)] // stepping out from the left so as to meet the car
    [InlineData("Walker", 2.8f, -1)] // and from the right
    [InlineData("Bystander", 0, 0)]
    [InlineData("Bystander", 1.5f, 0)] // not in the middle, but still in the way
    [InlineData("Simulated player", 0, 0)]
    [InlineData("Simulated player", -6, 1)] // jogging, so from further off
    public void People_in_the_road_get_out_of_the_way_of_the_players_car(string who, float beside, float walking)
    {
        var car = Speeding(new Vector3(39.5f, 0.3f, -20), yaw: 180);

        // Someone off any path, two seconds ahead of the car, crossing at a stroll or standing about.
        var spot = car.Transform.Position with { X = car.Transform.Position.X - beside, Y = 0 } + Vector3.Back * 26;
        var goal = spot + Vector3.Left * walking * 10;
        // Takes the suitable person furthest from the spot, so those already near it stay as they
        // are.
        var health = Stage.All<Health>().Where(one => one.IsLive && one.CurrentPoints > 0 && Is(one.Object))
            .MaxBy(one => one.Transform.Position.DistanceTo(spot))!;
        var (person, body) = (health.Transform, health.Object.First<Body>()!);
        person.Position = spot;
        body.Velocity = Vector3.Left * walking * 1.4f;
        // A walker's own path would lead them elsewhere, so it is switched off and the goal set by
        // hand. A simulated player is given a goal only if they are to move.
        if (health.Object.First<NPC>() is { } walker)
        {
            walker.Object.First<PathWalker>()!.Enabled = false;
            walker.destination = goal;
        }
        else if (walking != 0)
        {
            health.Object.First<ZirMoveTowards>()!.SetDestination(goal);
        }

        var unhurt = health.CurrentPoints;
        var closest = float.MaxValue;
        game.RunUntil(Passes, limit: 4);
        InputFeed.SetKey(Key.W, false);

        Assert.True(health.CurrentPoints == unhurt && closest > 1.6f, $"The car passed {closest} m off.");

        // Whoever only stood about goes back to where they stood once the car has gone by.
        game.Run(4);
        if (who == "Bystander") Assert.InRange(person.Position.Flat.DistanceTo(spot.Flat), 0, 0.3f);

        bool Is(SceneObject one) => who switch
        {
            "Walker" => one.First<NPC>() is not null,
            "Simulated player" => one.First<FakePlayerAI>() is not null,
            _ => one.Transform.Parent?.Object.Name == "Bystander",
        };

        // Besides telling when the car is 5 m past, it records the smallest distance on the way,
        // so it has to be polled throughout the drive. The car heads for lower Z.
        bool Passes()
        {
            closest = MathF.Min(closest, person.Position.Flat.DistanceTo(car.Transform.Position.Flat));
            return car.Transform.Position.Z < person.Position.Z - 5;
        }
    }

    [Fact]
    public void Someone_between_the_players_car_and_a_wall_is_pressed_to_the_wall_and_not_into_it()
    {
        var car = Speeding(new Vector3(49.3f, 0.4f, -140), yaw: 0);
        var health = Stage.All<Health>().First(one => one.IsLive && one.Object.First<FakePlayerAI>() is not null);
        var person = health.Transform;
        // The person stands 1.5 m to the side of the car's line and 0.7 m from the shop fronts,
        // which leaves little room to dodge.
        person.Position = new Vector3(50.8f, 0.2f, car.Transform.Position.Z + 25);

        // The shop fronts stand at 51.5.
        var deepest = 0f;
        game.RunUntil(
            () =>
            {
                deepest = MathF.Max(deepest, person.Position.X);
                return car.Transform.Position.Z > person.Position.Z + 5;
            },
            limit: 4);
        InputFeed.SetKey(Key.W, false);

        // The limit is 0.1 m short of the fronts, so a body centre that gets into the wall fails.
        Assert.True(health.HealthPercent == 1 && deepest < 51.4f, $"It went as far as {deepest}.");
    }

    /// <summary>The player's car at a town speed, with the accelerator held down.</summary>
    private PlayerCar Speeding(Vector3 from, float yaw)
    {
        var fleet = CommonGameplayFacade._carsHub;
        // The car has to be selected and made the switcher's current one before
        // ActiveCarController is read and placed.
        fleet.SelectCar(0, changeChildLocalPosition: true);
        Switcher.SetCar(nullNearestCar: true);
        var car = fleet.ActiveCarController!;
        car.Place(from, Quaternion.FromYaw(yaw));
        InputFeed.SetKey(Key.W, true);
        game.RunUntil(() => car.Speed > 12, limit: 5);
        return car;
    }

    /// <summary>
    /// A strip from X 33.3 to 35.7 in two stretches, Z -130 to -95 and -55 to -15; the part between
    /// them is left out.
    /// </summary>
    private static bool OnThisPavement(NPC walker) => MathF.Abs(walker.trs.Position.X - 34.5f) < 1.2f
        && walker.trs.Position.Z is > -130 and < -15 and not (> -95 and < -55);

    /// <summary>
    /// Signed degrees from where the character faces to the target, with height ignored.
    /// </summary>
    private float Bearing(Transform target) =>
        Vector3.SignedAngle(game.Character.Forward, (target.Position - game.Character.Position).Flat, Vector3.Up);

    /// <summary>Waits for a gap, and stands in the lane until a driver has braked.</summary>
    private TrafficCarController StopTraffic(Vector3 spot)
    {
        // With no car within 32 m, the next one to come has room to see the character and brake.
        game.RunUntil(() => Stage.All<TrafficCarController>().All(car => car.trs.Position.DistanceTo(spot) > 32), 120);
        game.WalkTo(spot, within: 0.4f);
        var health = game.Character.Object.First<Health>()!;
        var unhurt = health.CurrentPoints;
        TrafficCarController? stopped = null;
        game.RunUntil(() => (stopped = Stage.All<TrafficCarController>().FirstOrDefault(IsWaiting)) is not null, 90);
        // The driver must have stopped without hitting the character.
        Assert.True(health.CurrentPoints >= unhurt);
        return stopped!;

        // A standing car whose centre is about 3 to 8 m up the lane, on the side the traffic comes
        // from.
        bool IsWaiting(TrafficCarController car) =>
            car.Speed < 0.1f && car.trs.Position.DistanceTo(spot + Vector3.Forward * 5.5f) < 2.5f;
    }

    /// <summary>
    /// Aims anew before every shot, since the target may move, and waits up to 20 steps for the hit
    /// to count. It gives up after 40 shots without failing, so the callers check the outcome.
    /// </summary>
    private void ShootAt(Transform target, Health health)
    {
        for (var shots = 0; shots < 40 && health.CurrentPoints > 0; shots++)
        {
            game.TurnTo(target.Position);
            game.Tap(Key.E);
            for (var i = 0; i < 20 && health.CurrentPoints > 0; i++) game.Step();
        }
    }

    /// <summary>
    /// Runs the attack, then expects a ragdoll within a second, more experience and, once the
    /// dropped money is gathered, at least 10 more in hand. The starting values are read first, so
    /// whatever the attack itself earns is included.
    /// </summary>
    private void KnockDown(Action attack)
    {
        var (experience, money) = (Experience, Money);
        attack();
        game.RunUntil(() => Stage.First<RagdollOperations>() is not null, limit: 1);
        Assert.True(Experience > experience);

        // Goes for the nearest drop up to nine times. Coming within 5 m and waiting a second
        // should be enough to collect it, and none may be left anywhere on the stage.
        for (var tries = 0; tries < 9 && Stage.All<MoneyDrop>().Nearest(game.Character) is { } drop; tries++)
        {
            game.WalkTo(drop.Transform.Position, within: 5);
            game.Run(1);
        }

        Assert.Empty(Stage.All<MoneyDrop>());
        Assert.True(Money >= money + 10);
    }
}
