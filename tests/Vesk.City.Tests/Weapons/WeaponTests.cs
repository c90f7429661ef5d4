/*
 * Fires the player's weapons in an on-foot game and checks damage, pace, pooling and what stays
 * equipped. Tests pick a weapon on Attack, fire with the E key or the Attack button, let time run,
 * and then read the health lost or the shots counted as PlayerShoot events. The kick is in use
 * until SetWeapon is called. Attack and Events look up the facade at each use, so they hold no
 * reference of their own to a particular game.
 */
using Vesk.City.Weapons;
using Vesk.City.Widgets;
using Vesk.Components.Damage;
using Vesk.Content.Kit;
using Vesk.Content.OnFoot;
using Vesk.Core.Events;
using Vesk.Engine.Graphics;
using Vesk.Engine.Input;
using Vesk.Engine.Physics;
using Vesk.Engine.UI;

namespace Vesk.City.Tests.Weapons;

public sealed class WeaponTests : IDisposable
{
    private readonly TestGame game = TestGame.LaunchOnFoot();

    private static CharacterAttack Attack => CommonGameplayFacade._characterAttack;

    private static GameStateMachine Events => CommonGameplayFacade._stateMachine;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Holding_the_button_fires_at_the_weapons_own_pace()
    {
        game.Press("Attack", 1.2f);
        Assert.Equal(3, Events.Count<PlayerShoot>());

        Attack.SetWeapon(Arsenal.Pistol);
        game.Tap(Key.E);
        // The event count runs on across weapons, so a single tap with the pistol takes it from 3
        // to 4.
        Assert.Equal(4, Events.Count<PlayerShoot>());
    }

    [Fact]
    public void A_bullet_hurts_what_the_crosshair_is_on()
    {
        Attack.SetWeapon(Arsenal.Pistol);
        game.Step(2);
        // The target is set on the ray through the crosshair itself; 0.3 wide and 24 away, it
        // leaves little room for a shot that strays.
        var aim = Camera.Main!.RayThrough(Stage.Named("Crosshair")!.First<UiRect>()!.WorldArea.Center);
        var target = Target(aim.At(24), Layers.Pedestrians, size: 0.3f);

        game.Tap(Key.E);
        game.Run(0.5f);

        Assert.Equal(Arsenal.Pistol.damage, Lost(target));
        Assert.Empty(Stage.All<Bullet>());
    }

    [Fact]
    public void A_rocket_hits_its_target_twice_its_neighbours_once_and_never_the_shooter()
    {
        Attack.SetWeapon(Arsenal.Launcher);
        Health[] targets =
        [
            Target(new(0, 1.4f, 3), Layers.TrafficCars), Target(new(3, 1, 3), Layers.Pedestrians),
            Target(new(9, 1, 3), Layers.Pedestrians),
        ];

        game.Tap(Key.E);
        game.Run(0.5f);

        // The first target takes 70 from the hit and 70 from the blast. The one 3 to the side gets
        // the blast alone, and the one 9 away is out of reach.
        Assert.Equal([140, 70, 0, 0], [.. targets.Select(Lost), Lost(game.Character.Object.First<Health>()!)]);
    }

    [Fact]
    public void Nothing_is_fired_while_the_game_is_paused()
    {
        // This local game hides the field of the same name, so it is the second launch that is
        // paused and given the key.
        using var game = TestGame.LaunchOnFoot();
        game.Run(1);
        game.Add(new PauseWhileEnabled());

        game.Tap(Key.E);

        Assert.False(CommonGameplayFacade._stateMachine.Was<PlayerShoot>());
    }

    [Fact]
    public void A_bullet_that_touches_its_shooter_stays_and_does_no_harm()
    {
        var shooter = Target(new(0, 1.4f, 2), Layers.Pedestrians);

        // Shoot is called directly, so that the target standing in the line of fire can be named
        // as the shooter.
        Attack._weapons.Single(weapon => weapon.data == Arsenal.Pistol).Shoot(shooter, null);
        game.Run(0.3f);

        Assert.Equal(0, Lost(shooter));
        Assert.Single(Stage.All<Bullet>());
    }

    [Fact]
    public void Shots_that_hit_nothing_go_back_to_the_pool_with_their_trails()
    {
        Attack.SetWeapon(Arsenal.Rifle);
        game.Hold(Key.E, 4);
        // Four seconds of fire let the pool fill up, and this count includes its idle objects. Six
        // more seconds should reuse them, with a margin of four, and the 2.1 seconds after that
        // outlast the last bullets.
        var objects = Stage.All<Transform>(inactiveToo: true).Length;

        game.Hold(Key.E, 6);
        game.Run(2.1f);

        Assert.Empty(Stage.All<Bullet>());
        Assert.InRange(Stage.All<Transform>(inactiveToo: true).Length, objects, objects + 4);
    }

    [Fact]
    public void A_kick_shoves_the_players_car_unharmed_and_hurts_a_pedestrian()
    {
        var car = Target(new(0.7f, 1, 1.3f), Layers.PlayerCars, mass: 1000);
        var walker = Target(new(-0.7f, 1, 1.3f), Layers.Pedestrians);

        game.Tap(Key.E);
        game.Step(3);

        Assert.Equal((0, Arsenal.Kick.damage), (Lost(car), Lost(walker)));
        // Velocity times mass gives 0.7 * 1000 = 700 for the car but 2.5 * 70 = 175 for the
        // walker, so the shove is not one fixed impulse.
        Assert.Equal(0.7f, car.Object.First<Body>()!.Velocity.Z, 0.01f);
        Assert.Equal(2.5f, walker.Object.First<Body>()!.Velocity.Z, 0.01f);
        Assert.Empty(Stage.All<Kick>(inactiveToo: true));
    }

    [Fact]
    public void The_weapon_outlasts_a_drive_and_a_request_for_one_that_is_not_carried()
    {
        var crosshair = Stage.Named("Crosshair")!.First<Image>()!;
        Assert.False(crosshair.Enabled);

        Attack.SetWeapon(Arsenal.Rifle);
        // Asking for a weapon that is not carried logs one error with its name and leaves the
        // rifle in hand, as the end of the test confirms.
        Attack.SetWeapon(new WeaponType { Name = "Sling" });
        Assert.Contains("Sling", Assert.Single(game.TakeErrors()));

        game.Character.Object.Active = false;
        Events.Push(new PlayerEnterCar());
        Assert.False(crosshair.Enabled);

        game.Character.Object.Active = true;
        Events.Push(new PlayerExitCar());
        game.Step(3);
        Assert.True(crosshair.Enabled && game.Shows("Attack/Gun"));
        Assert.Same(Arsenal.Rifle, Assert.Single(Stage.All<Weapon>()).data);
    }

    private static float Lost(Health health) => health.MaxPoints - health.CurrentPoints;

    /// <summary>
    /// A target has 1000 points so that no hit here uses them up, and no gravity so that it stays
    /// at its height until something shoves it.
    /// </summary>
    private static Health Target(Vector3 at, int layer, float size = 1, float mass = 70)
    {
        var target = SceneObject.Create("Target").OnLayer(layer);
        target.Transform.Position = at;
        return target.Solid(new Vector3(size)).With(new Body { Mass = mass, HasGravity = false })
            .Add(new Health { _maxPoints = 1000 });
    }
}
