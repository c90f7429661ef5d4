/*
 * Checks people of the street from spawning to death: how they walk a circuit, what knocks them
 * down, what a death leaves behind and how they return from the pool. The test class gets a new
 * instance for each test, so the field initialisers launch a game with player stats, and then the
 * constructor lays the ground they stand on. Spawn takes copies of a template from SmartPool, and
 * hits are given either by a moving crate posing as a car or directly through Health. Ragdolls,
 * money and experience are then looked up on the stage or the facade.
 */
using Vesk.City.Crowd;
using Vesk.City.Drops;
using Vesk.City.Experience;
using Vesk.City.Online;
using Vesk.Components.Bodies;
using Vesk.Components.Damage;
using Vesk.Content.Kit;
using Vesk.Content.People;
using Vesk.Content.StreetLife;
using Vesk.Core.Pooling;
using Vesk.Engine.Physics;

namespace Vesk.City.Tests.Crowd;

public sealed class PedestrianTests : IDisposable
{
    /// <summary>
    /// The stats are attached while the game is built, because the reward test reads the experience
    /// from the facade.
    /// </summary>
    private readonly TestGame game =
        TestGame.Launch(build: (_, framework) => framework.Facade.playerStats = framework.Service(new PlayerStats()));

    private readonly Townsfolk folk = new(LooseMoney.Drop);

    public PedestrianTests() => Yard.Ground();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_walker_takes_up_its_path_at_the_nearest_waypoint_and_goes_round_in_order()
    {
        // From (8, 0, 1) the nearest corner is (6, 0, 0) at 2.2 metres, so the round starts at
        // index 1 and goes on with 2, 0 and 1.
        Vector3[] corners = [new(0, 0, 0), new(6, 0, 0), new(6, 0, 6)];
        var walker = Spawn(folk.Pedestrian(Outfits.Worker), new Vector3(8, 0, 1)).First<NPC>()!;
        walker.Object.First<PathWalker>()!.waypointsFolder = Yard.Circuit(corners).Transform;

        game.Step(2);
        Assert.Equal(corners[1], walker.destination);
        foreach (var corner in (int[])[2, 0, 1]) game.RunUntil(() => walker.destination == corners[corner], limit: 9);

        game.Run(1);
        Assert.InRange(walker.body.Velocity.Length(), 1.1f, 1.8f);
        Assert.InRange(Vector3.Angle(walker.trs.Forward, walker.body.Velocity), 0, 5);
    }

    /// <summary>
    /// Both conditions are needed: the player's car is too slow at 1.5, and a traffic car does
    /// nothing even at 8.
    /// </summary>
    [Theory]
    [InlineData(Layers.PlayerCars, 8, true)]
    [InlineData(Layers.PlayerCars, 1.5f, false)]
    [InlineData(Layers.TrafficCars, 8, false)]
    public void Only_a_hard_hit_by_a_car_of_the_player_knocks_down(int layer, float speed, bool falls)
    {
        var person = Spawn(folk.Bystander(Outfits.Worker), Vector3.Zero);
        var car = Yard.Crate(new Vector3(0, 0.8f, -1.5f), mass: 1000);
        (car.Object.Layer, car.HasGravity) = (layer, false);
        // Gravity is off, so the crate glides at its starting height and meets the person at the
        // set speed.
        car.Velocity = Vector3.Forward * speed;

        game.Run(1.5f);

        Assert.Equal(falls, !person.Active);
        // Without a ragdoll the left side is null, and null > 1 is false, which matches the cases
        // where nobody falls.
        Assert.Equal(falls, Stage.First<RagdollOperations>()?.Transform.Children[0].Position.Z > 1);
    }

    /// <summary>
    /// The border lies between 99 and 101 metres. Nearer deaths give a ragdoll, 5 experience and
    /// two to four pieces of money; farther ones give none of these.
    /// </summary>
    [Theory]
    [InlineData(99, true)]
    [InlineData(101, false)]
    public void A_death_far_from_the_camera_leaves_no_ragdoll_and_no_reward(float metres, bool counts)
    {
        CommonGameplayFacade._mainCameraTrs.Position = Vector3.Back * metres;
        var person = Spawn(folk.Bystander(Outfits.Worker), Vector3.Zero);
        game.Step(3);

        person.First<Health>()!.ApplyDamage(person, 10);

        Assert.Equal(counts, Stage.First<RagdollOperations>() is not null);
        Assert.Equal(counts ? 5 : 0, CommonGameplayFacade._playerStats.XP.Value);
        Assert.InRange(Stage.All<MoneyDrop>().Length, counts ? 2 : 0, counts ? 4 : 0);
    }

    /// <summary>
    /// Each point of damage is worth 250, so 2 gives 500, and 6 stays at 500 instead of reaching
    /// 1500.
    /// </summary>
    [Theory]
    [InlineData(1, 250)]
    [InlineData(2, 500)]
    [InlineData(6, 500)] // the throw has a cap, or a rocket would send them over the houses
    public void The_last_hit_throws_the_ragdoll_by_its_damage_up_to_a_cap(float damage, float strength)
    {
        var person = Spawn(folk.Bystander(Outfits.Worker), Vector3.Zero);
        game.Step(3);
        // The health is set to exactly the damage, so that this one hit is the last.
        person.First<Health>()!.CurrentPoints = damage;
        var hit = person.Transform.Position + new Vector3(0.3f, 0.8f, -1);

        person.First<Health>()!.ApplyDamage(person, hit, Vector3.Forward, damage);

        var hips = Stage.First<RagdollOperations>()!._pushOnly!;
        var thrown = hips.Velocity * hips.Mass;
        // The impulse grows with the distance from the hit to the hips, since the vector between
        // them is not brought to length 1. Momentum is compared, which takes the mass of the hips
        // out of the question.
        Assert.Equal(strength * (hips.Position - hit).Length(), thrown.Length(), strength * 0.02f);
    }

    [Fact]
    public void A_simulated_player_who_was_knocked_down_comes_out_of_the_pool_running()
    {
        var template = folk.SimulatedPlayer(Outfits.Worker, Yard.Circuit([new(-9, 0, 0), new(9, 0, 0)]).Transform);
        var player = Spawn(template, Vector3.Zero);
        game.Run(1);
        player.First<Health>()!.ApplyDamage(player, 10);
        game.Run(1);

        // Getting the same object back proves that the rest of the test runs on a reused player
        // and not on a fresh copy.
        Assert.Same(player, Spawn(template, Vector3.Zero));
        game.RunUntil(() => player.Transform.Position.X > 8, limit: 60);
        game.RunUntil(() => player.Transform.Position.X < -8, limit: 60);
        Assert.Matches(@"^LVL \d\d?$", player.First<FakePlayersData>()!._level.Text);
    }

    [Fact]
    public void The_rig_switch_reaches_those_who_are_there_and_those_who_come()
    {
        var template = folk.Pedestrian(Outfits.Worker);
        Spawn(template, Vector3.Zero);
        game.Step();

        // The switch is thrown between the two spawns: the first person has to hear of it, and the
        // second has to find it already thrown.
        ToggleNPCRig.OnToggleRig();
        Spawn(template, Vector3.Right);
        game.Step();

        Assert.Equal([(true, false), (true, false)],
            Stage.All<ToggleNPCRig>().Select(rig => (rig.skinnedMeshRig.Active, rig.lowPolyRig[0].Active)));
    }

    [Fact]
    public void A_mover_follows_its_target_and_stops_when_that_is_gone()
    {
        var mover = Yard.Walker(Vector3.Zero).Object.Add(new ZirMoveTowards());
        var target = Yard.At("Target", new Vector3(0, 0, 50));
        mover.SetTarget(target.Transform);

        game.Run(1);
        target.Destroy();
        game.Run(1);

        // One second brings the mover to about 5, and the second without a target adds nothing.
        Assert.Equal(5, mover.Transform.Position.Z, 0.3f);
        Assert.Null(mover.target);
    }

    [Fact]
    public void A_ragdoll_inside_a_living_character_never_pushes_it()
    {
        var walker = Yard.Walker(Vector3.Zero);
        var template = Ragdolls.Of(Outfits.Worker);
        var hips = template.Bone(Bones.Hips).First<Body>();
        var bones = template.Add(new RagdollOperations { _pushOnly = hips });
        template.Add(new AutoInitCharacterRagdoll { _ragdoll = bones });

        var doll = template.Copy(Vector3.Right * 0.1f, Quaternion.Identity, walker.Transform)
            .First<RagdollOperations>()!;
        // The list must not be empty, or the next check would pass without looking at a single
        // collider.
        Assert.NotEmpty(doll._colliders);
        Assert.DoesNotContain(doll._colliders, collider => collider.Enabled);

        doll.SetKinematic(true);
        // Even when the colliders are asked for again, the walker, 0.1 metres from the doll's
        // root, must stay where it is.
        doll.SetCollidersEnabled(true);
        game.Run(0.5f);
        Assert.Equal(0, walker.Position.Flat.Length(), 0.01f);
    }

    private static SceneObject Spawn(SceneObject template, Vector3 at) =>
        SmartPool.Create(template, at, Quaternion.Identity);
}
