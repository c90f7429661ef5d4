/*
 * Gives the monkey deeds with a purpose, such as taking a job, stealing a car, fighting or
 * building. Run draws one that suits the scene, and most of them go through Visit, which sets the
 * player or the driven car down somewhere and lets time pass. That time may end the scene or
 * destroy objects, so code after a visit checks again before it goes on. Draws come from the
 * monkey's generator and time runs through its pass delegate, so a run can be repeated from its
 * seed.
 */
using Vesk.City.Crowd;
using Vesk.City.Driving;
using Vesk.City.Experience;
using Vesk.City.Jobs;
using Vesk.City.Traffic;
using Vesk.Content.Arena;
using Vesk.Content.Jobs;
using Vesk.Content.Kit;
using Vesk.Content.Town;
using Vesk.Engine.Input;
using Vesk.Engine.Physics;

namespace Vesk.Content.Tests.Endurance;

/// <summary>
/// Short cuts to what random keys would take days to reach. Each puts the player where a player could have gone.
/// </summary>
internal sealed class Errands(TestGame game, Random dice, Action<float> pass)
{
    /// <summary>Whether this is a scene for walking and driving about in.</summary>
    public static bool IsOpenWorld => Stage.Current.Name is "City_1" or "Arena_2";

    public static CharacterAndCarSwitcherHub Switcher => CommonGameplayFacade._characterAndCarSwitcherHub;

    /// <summary>Whether a building stands within so many metres of someone's feet, at chest height.</summary>
    public static bool IsBuiltUp(Vector3 at, float radius) => Overlaps.Box(
        at + Vector3.Up * 1.2f, new Vector3(radius, 0.1f, radius), Quaternion.Identity, new Collider?[1],
        LayerMask.Of(Layers.Buildings), TriggerQuery.Ignore) > 0;

    public void Run()
    {
        if (!IsOpenWorld) return;

        if (dice.Next(3) > 0) WayOut.ClosePanels(game, pass);
        // Closing panels lets the game run, so the scene may have changed, and a panel that is
        // still open may hold time at 0.
        if (!IsOpenWorld || Time.Scale == 0) return;

        // Repeated names are weights: of the four entries here two are Stunt, so half the draws
        // are stunts.
        if (Stage.Current.Name == "Arena_2") dice.Pick(Stunt, Stunt, Build, Speed)();
        else if (CommonGameplayFacade._jobsContainer.jobs.Any(job => job.IsInProgress) && dice.Next(3) > 0) DoJob();
        else dice.Pick(TakeJob, TakeJob, TakeCar, Shop, Swim, Sightsee, Earn, DoJob, Fight, Fight, Build, Speed)();
    }

    private void TakeJob()
    {
        Visit(dice.Pick([.. JobKind.All]).Site.Marker.Position);
        game.Tap(Key.Enter);
    }

    private void DoJob()
    {
        // One to four legs, as the upper bound is exclusive. The target is read anew for each leg
        // because arriving may set the next one; without a target a leg does nothing.
        for (var legs = dice.Next(1, 5); legs > 0 && IsOpenWorld; legs--)
        {
            if (CommonGameplayFacade._stateMachine.minimapTarget is { } target) Visit(target.Position);
        }
    }

    private void TakeCar()
    {
        // The list pattern also demands at least one car, since Pick throws on an empty choice.
        if (Switcher.IsInCar || Stage.All<TrafficCarController>() is not [_, ..] cars) return;

        Visit(dice.Pick(cars).Transform.ToWorldPoint(new Vector3(-2.5f, 0, 2)));
        game.Tap(Key.F);
    }

    private void Fight()
    {
        Component[] victims = [.. Stage.All<NPC>(), .. Stage.All<TrafficCarController>()];
        if (victims.Length == 0) return;

        var victim = dice.Pick(victims).Transform;
        Visit(victim.ToWorldPoint(Vector3.Forward * dice.Between(4, 9)));
        // The visit let time pass, in which the scene may have ended or the victim may have been
        // removed.
        if (!IsOpenWorld || !victim.Exists()) return;

        var from = CommonGameplayFacade._playerSyncTransform.pos;
        var facing = Quaternion.Facing((victim.Position - from).Flat);
        if (Switcher.DrivenCar is { } car) car.Place(from, facing);
        else game.Character.Rotation = facing;

        Speed();
        InputFeed.SetKey(Key.E, true);
        pass(dice.Between(1, 4));
        InputFeed.SetKey(Key.E, false);
    }

    /// <summary>
    /// On foot nothing is assigned and no number is drawn, so Fight can call it either way.
    /// </summary>
    private void Speed() => Switcher.DrivenCar?.Speed = dice.Between(10, 50);

    private void Build()
    {
        game.Tap(Key.Escape);
        pass(0.4f);
        var tile = WayOut.Controls().FirstOrDefault(control => control.Object.Name == "Sandbox");
        // FirstOrDefault gives an empty pair when the tile is not on show, and its missing object
        // tells so.
        if (tile.Object is null) return;

        game.Click(tile.Point);
        pass(0.4f);
        // Gives Digit1 to Digit8, which relies on the digit keys having consecutive values.
        game.Tap(Key.Digit1 + dice.Next(8));
        game.Tap(Key.Space);
    }

    private void Stunt() => Visit(dice.Pick([ArenaPlaces.CarPark, .. ArenaPlaces.NitroPads]).Position);

    private void Shop() => Visit(dice.Pick(TownPlaces.CarParkGate, TownPlaces.WeaponShop).Position);

    /// <summary>
    /// 400 m from the middle in any direction, well beyond the coast road, whose corners lie within
    /// about 240 m.
    /// </summary>
    private void Swim() => Visit(Quaternion.FromYaw(dice.Between(0, 360)) * Vector3.Forward * 400);

    private void Sightsee() => Visit(dice.Pick(
        [.. TownPlaces.Cups, .. TownPlaces.NitroPads.Select(pad => pad.Position), TownPlaces.StuntRamp.Position]));

    private void Earn()
    {
        CommonGameplayFacade._playerStats.AddXP(500);
        CommonGameplayFacade._db.AddMoney(5000);
    }

    /// <summary>
    /// Does nothing when a building is in the way, with a wider berth for a car than for a person.
    /// The small lift keeps either from starting in the ground.
    /// </summary>
    private void Visit(Vector3 place)
    {
        var (at, facing) = (place + Vector3.Up * 0.3f, Quaternion.FromYaw(dice.Between(0, 360)));
        if (IsBuiltUp(at, radius: Switcher.IsInCar ? 4 : 0.4f)) return;

        if (Switcher.DrivenCar is { } car) car.Place(at, facing);
        else game.Character.SetPose(at, facing);
        pass(dice.Pick(0.3f, 0.7f, 1.5f));
    }
}
