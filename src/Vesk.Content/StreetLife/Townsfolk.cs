using Vesk.City.Crowd;
using Vesk.City.Drops;
using Vesk.City.Experience;
using Vesk.City.Online;
using Vesk.Components.Bodies;
using Vesk.Components.Damage;
using Vesk.Components.Feedback;
using Vesk.Components.Feedback.Systems;
using Vesk.Components.Transforms;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.People;
using Vesk.Content.Sounds;
using Vesk.Core.Pooling;
using Vesk.Engine.Audio;
using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;
using Vesk.Engine.UI;

namespace Vesk.Content.StreetLife;

/// <summary>Templates of the people in the street. One kick, bullet or car knocks any of them down.</summary>
internal sealed class Townsfolk(MoneyDrop money)
{
    private const float SecondsOnTheGround = 4.5f;

    /// <summary>Newton seconds: a car at a jogger's pace. Anything gentler only shoves.</summary>
    private const float KnockDownImpact = 200;

    private readonly Dictionary<Outfit, RagdollOperations> ragdolls = [];

    /// <summary>Strolls along the path that its spawner gives it, at 1.1 to 1.75 m/s.</summary>
    public SceneObject Pedestrian(Outfit outfit)
    {
        var person = Person(outfit.Name);
        var plain = person.Child("Low-poly rig").WalksIn(outfit);
        var skinned = person.Child("Skinned rig").Wears(outfit, Gaits.Walk);
        skinned.Active = false;
        Lives(person, outfit, Surroundings.People, xp: 5, drops: (2, 5));
        return person
            .With(new ToggleNPCRig { skinnedMeshRig = skinned, lowPolyRig = [plain] })
            .With(new PathWalker { _isPathStatic = true, _minDistToReachWaypoint = 1.2f })
            .With(new NPC
            {
                body = person.First<Body>()!,
                renderers = [plain.First<MeshRenderer>()!],
                moveDrag = 0.1f,
                moveSpeed = 7,
                moveSpeedRange = new Vector2(0.8f, 1.25f),
                upforce = 4,
            });
    }

    /// <summary>Stands where it is put, but for getting out of a car's way, and is not replaced.</summary>
    public SceneObject Bystander(Outfit outfit)
    {
        var person = Person(outfit.Name);
        person.Child("Figure").Wears(outfit, Gestures.Idle);
        Lives(person, outfit, Surroundings.People, xp: 5, drops: (2, 5));
        person.First<Body>()!.Drag = 6;
        person.First<DespawnByDistancePool>()!.Enabled = false;

        // It has nowhere to go, so it only ever moves out of a car's way: sideways, at a run, and still facing
        // whoever it was talking to.
        return person.With(new ZirMoveTowards { _speed = 1.4f, _rotationSpeed = 0, _givesWay = true });
    }

    /// <summary>Jogs to and fro between a folder's waypoints, under a name tag.</summary>
    public SceneObject SimulatedPlayer(Outfit outfit, Transform waypoints)
    {
        var person = Person("Simulated player");
        person.Child("Figure").Wears(outfit, Gaits.Jog);
        Lives(person, outfit, Surroundings.Players, xp: 10, drops: (4, 8));

        var tag = person.Sign("Name tag", Vector3.Up * 2.45f, 520, 110, unit: 0.007f, drawDistance: 45)
            .With(new LookAtCameraYOnly { _flip = true });

        // Up close it would fill the screen: from some 9 m in, it keeps the size that it has there.
        tag.First<WorldCanvas>()!.MostScreenShare = 0.075f;
        return person
            .With(new ZirMoveTowards { _speed = 3, _rotationSpeed = 9, _stopDistance = 0.3f, _givesWay = true })
            .With(new FakePlayerAI { waypointsFolder = waypoints })
            .With(new FakePlayersData
            {
                _nickname = tag.Title("Nickname", "", At.Bottom(0, 0, 520, 62), 48),
                _level = tag.Title("Level", "", At.Top(0, 4, 520, 46), 36, color: Palette.Yellow),
            });
    }

    /// <summary>On the pedestrians' layer from the start, so that the figure made in it is on that layer too.</summary>
    private static SceneObject Person(string name) => SceneObject.Template(name).OnLayer(Layers.Pedestrians);

    private void Lives(SceneObject person, Outfit outfit, Surroundings around, int xp, (int, int) drops)
    {
        var figures = person.AllInChildren<MeshRenderer>(inactiveToo: true);
        foreach (var figure in figures) around.Limit(figure);

        person
            .With(new CapsuleCollider { Radius = 0.33f, Height = 1.8f, Centre = Vector3.Up * 0.9f, Friction = 0 })
            .With(new Body { Mass = 70, Frozen = FrozenAxes.Rotation })
            .With(new Health { _maxPoints = 10, _resetPointsOnEnable = true, _destroyOnDeath = false })
            .With(new OnDieRewardXP { _xpReward = xp, _moneyDrop = money, _moneyDropCount = drops })
            .With(new DespawnByDistancePool { minDistBeforeDespawn = around.Gone })
            .With(new CharacterRagdollReactionOnHit
            {
                _ragdollPrefab = RagdollOf(outfit),
                _renderers = [.. figures],
                _minImpactToDie = KnockDownImpact,
                _destroyAfterHitDelay = 0.02f,
            });
    }

    /// <summary>It falls with a thump, lies a moment and goes up in a puff.</summary>
    private RagdollOperations RagdollOf(Outfit outfit)
    {
        if (ragdolls.TryGetValue(outfit, out var known)) return known;

        var doll = Ragdolls.Of(outfit)
            .With(new LifetimePool { startLifetime = SecondsOnTheGround })
            .With(new AudioSource { Clip = Clips.Hit, PlaysOnWake = true, Range = 70 });
        var hips = doll.Bone(Bones.Hips);
        doll.Feedback(new FeedbackPlayer { _playOnEnable = true }, new FeedbackSpawn
        {
            particle = Effects.Spawned(Effects.Poof),
            positionOrigin = hips.Transform,
            _delay = new Vector2(SecondsOnTheGround - 0.15f),
        });

        // Lighter than life, so that it flies further.
        foreach (var bone in doll.AllInChildren<Body>(inactiveToo: true)) bone.Mass *= 0.6f;
        return ragdolls[outfit] = doll.Add(new RagdollOperations { _pushOnly = hips.First<Body>() });
    }
}
