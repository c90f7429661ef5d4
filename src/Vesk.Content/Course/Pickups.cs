/*
 * Builds the course's coins, hearts and crates as scene objects, each a trigger with its model in
 * a child and its behaviour in attached components. The constructor prepares what the coins share:
 * the jingle player, the layer for coin flights and the purse icon, each tagged with a marker, and
 * the loot template. Coins placed by Coin and those thrown out by Loot find the jingle through its
 * marker instead of holding a reference to the player. A crate spawns both the splinters and the
 * loot template, while hearts use none of this state.
 */
using Vesk.Components.Animations;
using Vesk.Components.Bodies;
using Vesk.Components.Collectables;
using Vesk.Components.Feedback.Motion;
using Vesk.Components.Feedback.Switches;
using Vesk.Components.Feedback.Systems;
using Vesk.Components.Spawning;
using Vesk.Components.Transforms;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.Props;
using Vesk.Content.Scenery;
using Vesk.Content.Sounds;
using Vesk.Core.Markers;
using Vesk.Engine.UI;

namespace Vesk.Content.Course;

/// <summary>What the runner gains on the course: coins, hearts and crates of loot.</summary>
internal sealed class Pickups
{
    private const int CoinWorth = 10;

    private readonly Marker jingle = new() { Name = "Coin jingle" };
    private readonly Marker sky = new() { Name = "Coin flights" };
    private readonly Marker purse = new() { Name = "Purse" };
    /// <summary>
    /// Built once, before the constructor's body runs, and shared as a template by the crates of
    /// this instance.
    /// </summary>
    private readonly SceneObject splinters = Splinters();
    private readonly SceneObject loot;

    private readonly SceneObject flyingCoin =
        SceneObject.Template("Flying Coin").With(At.Sized(40, 40).ToRect()).With(new Image { Sprite = Stickers.Coin });

    /// <param name="hud">The canvas with the money counter, to which picked coins fly.</param>
    public Pickups(SceneObject hud)
    {
        // The canvas must already hold "Money" with an "Icon" in it, and belong to a scene, before
        // this constructor runs; the ! marks only silence the compiler.
        hud.Named("Money")!.Named("Icon")!.Marked(purse);
        hud.Group("Coin Flights", At.Fill()).Marked(sky);

        // One sound for all coins, so that a run of them climbs the scale.
        var sound = Sfx.Play(Clips.Coin);
        (sound._player!.pitchGrow, sound._player.maxPitchIncreasesCount) = (0.06f, 8);
        sound._player.pitchResetCooldown = 0.8f;
        hud.Scene!.Root("Coin Jingle").Feedback(sound).Object.Marked(jingle);

        loot = SceneObject.Template("Loot");
        Spinning(loot.Child("Model", Vector3.Up * 0.4f).Draws(Models.Coin));
        loot.Add(new LootMagnetingCoin
        {
            _lerp = new Vector2(4, 7),
            _feedbackOnPickup = loot.Feedback(new FeedbackPlayOtherWithMarker { _marker = jingle }),
        });
    }

    /// <summary>Scatters coins that find their own way to the runner.</summary>
    public FeedbackSpawn Loot(int coins) =>
        new() { particle = loot, count = new Vector2(coins), offset = Vector3.Up * 2, swiftNoise = 1.2f };

    /// <summary>
    /// Two triggers are nested: the outer one, of radius 1.3, starts the pull, and the inner one,
    /// of radius 0.3, is the pickup itself. The model and the effect hang below both, so they
    /// travel with whatever the magnet moves.
    /// </summary>
    public void Coin(SceneObject level, Vector3 at)
    {
        var magnet = level.Child("Coin", at + Vector3.Up * 0.6f).OnLayer(Layers.Drops).Trigger(radius: 1.3f)
            .With(new MagnetizeToPlayer { magnetStartForce = 0.14f, magnetForceIncrease = 1.06f });
        var coin = magnet.Child("Pickup").Trigger(radius: 0.3f);
        var model = Spinning(coin.Child("Model").Draws(Models.Coin));
        model.Transform.LocalScale = new Vector3(1.35f);

        // Showing this hidden object is the whole pick-up effect: it hides the model, plays the
        // jingle and sends a flying coin to the purse. It is a sibling of the model, because as
        // the model's child it would vanish along with it.
        var picked = coin.Child("Picked").Hidden();
        Effects.Pickup(picked.Child("Glitter"));
        picked.WhenShown(
            Switching.Hide(model),
            new FeedbackPlayOtherWithMarker { _marker = jingle },
            new FeedbackFlyToUI
            {
                _prefab = flyingCoin,
                _parent = sky,
                _to = purse,
                _convertPositionToUI = true,
                _duration = new(0.5f),
            });
        coin.Add(new Coin { _cost = CoinWorth, _pickEffect = picked });
    }

    public static void Heart(SceneObject level, Vector3 at)
    {
        var heart = level.Child("Heart", at + Vector3.Up * 0.9f).OnLayer(Layers.Drops).Trigger(radius: 0.9f)
            .With(new InstantCureBonus { _healPoints = 40, _lifeTimeAfterPick = 0 });
        // The spin and the pulse act on the model child alone, so the trigger keeps its radius of
        // 0.9 while the heart swells.
        Spinning(heart.Child("Model").Draws(CourseModels.Heart))
            .Add(new ScaleLoopAnimation { _scaleRelativeFactor = 1.25f, _duration = 0.45f });
        heart.OnTouch(
            Markers.Player,
            Sfx.Play(Clips.Chime, once: true),
            new FeedbackSpawn { particle = Effects.Spawned(Effects.Pickup) });
    }

    public void Crate(SceneObject level, Vector3 at)
    {
        // Random turn and scale go to the model child only, which leaves this trigger box the same
        // for each crate.
        var crate = level.Child("Crate", at).Trigger(new Vector3(1.3f), Vector3.Up * 0.6f);
        crate.Child("Model").Draws(PropKind.Crate.Mesh)
            .With(new RandomRotationApplier { _amplitude = 30 })
            .With(new RandomScaleApplier { _scaleRange = new Vector2(1, 1.25f) });
        // The step that switches the crate itself comes last, after the spawns, one of which takes
        // its position from the crate. The once-only flag keeps one crate from paying out its loot
        // again.
        crate.OnTouch(
            Markers.Player,
            Sfx.Play(Clips.Thud, pitchSpread: 0.1f, once: true),
            new FeedbackSpawn { particle = splinters, positionOrigin = crate.Transform },
            Loot(coins: 4),
            new FeedbackSetActive { targets = [crate] })._oncee = true;
    }

    private static SceneObject Spinning(SceneObject model) =>
        model.With(new Rotator { _axis = Axis.Y, _speed = new Vector2(150) });

    private static SceneObject Splinters()
    {
        // One plank mesh serves all the pieces.
        var plank = new MeshBuilder().Box(default, new(0.7f, 0.1f, 0.24f), Palette.Wood).ToMesh("Plank");
        var pile = SceneObject.Template("Splinters").OnLayer(Layers.Debris);
        foreach (var (i, spot) in Outline.Circle(0.4f, 9).Index())
        {
            // Heights repeat in threes, 0.3, 0.6 and 0.9, while the angles keep growing, so the
            // ring looks like a loose heap. Plank 4 has 4 % 3 = 1, so it lies at 0.6 and is turned
            // by 100 and 160 degrees.
            pile.Child("Plank", spot.X0Y + Vector3.Up * (0.3f + i % 3 * 0.3f), Quaternion.FromEuler(i * 25, i * 40, 0))
                .Draws(plank);
        }

        // Added after the loop because the pile is its own debris folder: the planks must be in it
        // before MakePieces is called.
        pile.Add(new SmartDebris
        {
            _debrisFolder = pile.Transform,
            _colliderType = SmartDebris.ColliderType.Mesh,
            _explosionForce = 380,
            _explosionForceRadius = 4,
        }).MakePieces();
        return pile;
    }
}
