/*
 * Builds a hall of small samples around a walking player: crates that hang until the player comes
 * near, objects that react to a win, and a list of buttons. Build makes the player and the
 * services first, then Stations places the reacting objects and Buttons fills the list. Some
 * buttons call a method on a live component; others show an object that was switched off, so that
 * its own start does the work. A pushed win or loss swaps the list for a result panel with a
 * button to play again.
 */
using Vesk.Components.Animations;
using Vesk.Components.Buttons;
using Vesk.Components.Feedback.Triggers;
using Vesk.Components.Transforms;
using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.People;
using Vesk.Content.Props;
using Vesk.Content.Scenery;
using Vesk.Content.Sounds;
using Vesk.Core.Sensing;
using Vesk.Core.Units;
using Vesk.Engine.Audio;
using Vesk.Engine.Physics;
using Vesk.Prototypes.CodeSamples;
using Vesk.Prototypes.Generators;
using static Vesk.Content.Kit.Switching;
using static Vesk.Content.Kit.Wiring;

namespace Vesk.Content.Prototypes;

/// <summary>The framework's code samples, each on a labelled thing or behind a button.</summary>
internal static class SamplesScene
{
    public static void Build(Scene scene)
    {
        var framework = new Framework(scene).SmallScene("Run a sample from the list, or walk into the crates");
        framework.FixCamera(at: new(2, 8.5f, -13), lookingAt: new(2, 2, 1), fieldOfView: 42);
        new Clearing(15, 9) { Centre = new(0, 1), Fence = FenceKind.Picket, Seed = 20 }.AddTo(scene.Root("Scenery"));

        var walker = scene.Root("Player", new Vector3(-1, 0, -2.5f), Quaternion.FromYaw(160)).Walks(Outfits.Player);
        // Walks adds the Body, so it has to run before First can find one here.
        framework.Facade.player = walker.Add(new Player { rb = walker.First<Body>() });
        // The sphere reaches 2.2 around a point 1 above the player's feet and senses only the
        // Obstacles layer, so a crate must be on that layer to be noticed.
        walker.Child("Sensor", Vector3.Up)
            .With(new SexyOverlap { _sphereRadius = 2.2f, _layer = LayerMask.Of(Layers.Obstacles) })
            .With(new OnOverlapActivateRb());

        framework.Facade.gmWar = framework.Service(new GameEventsWar());
        framework.Service(new ListenWinLoseStates());
        framework.Service(new CustomCommands());
        framework.Service(new GeneratorSample());

        var hud = scene.Canvas("HUD");
        hud.WalkingStick();
        hud.Money(framework);
        Stations(scene.Root("Stations"));
        Buttons(hud, scene.Root("Samples"), framework.Service(new _1_PushWinLoseState()));
    }

    private static void Stations(SceneObject stations)
    {
        var crates = stations.Child("Crates", new Vector3(-4, 0, 2.5f));
        Caption(crates, "Fall when you are near", 3.9f);
        // Two rows of three. Index 5 gives column 2 and row 1, so X = 1.2, Y = 2.45 and a yaw of
        // 12 degrees. The bodies are kinematic, which keeps the crates hanging in the air until
        // they are released.
        for (var index = 0; index < 6; index++)
        {
            var at = new Vector3(index % 3 * 1.2f - 1.2f, 1.3f + index / 3 * 1.15f, 0);
            crates.Child("Crate", at, Quaternion.FromYaw(index * 4 - 8))
                .OnLayer(Layers.Obstacles)
                .Draws(PropKind.Crate.Mesh)
                .Solid()
                .Add(new Body { IsKinematic = true, Mass = 6 });
        }

        var listener = stations.Child("Listener", new Vector3(4, 0, -2));
        Caption(listener, "Rises on a win", 2.7f);
        listener.Child("Balloon", Vector3.Up * 1.6f).Draws(PrototypeModels.Balloon(Palette.Red))
            .Add(new Testing_SubToWinAndDie());

        // The confetti is switched off during the build so that it doesn't play at the start; the
        // cup's sample gets the object to use later.
        var dust = stations.Child("Dust", new Vector3(2, 2, 2));
        Effects.Confetti(dust);
        dust.Active = false;
        var cup = stations.Child("Cup", new Vector3(2, 0.5f, 2));
        // The spin is on a child, so the caption, which hangs on the cup itself, doesn't turn with
        // it.
        cup.Child("Look").Draws(Models.Cup).Add(new Rotator { _axis = Axis.Y });
        Caption(cup, "Goes on a win", 1.1f);
        // The inner Add runs first and returns the jump that the sample needs. That jump waits for
        // a script to play it.
        cup.Add(new All { _jump = cup.Add(Jump()), _dust = dust });
    }

    /// <summary>A sample that acts at its start lies switched off until its button is clicked.</summary>
    private static void Buttons(SceneObject hud, SceneObject samples, _1_PushWinLoseState states)
    {
        var panel = hud.Panel("List", At.Right(24, -20, 270, 470));
        panel.Title("Title", "SAMPLES", At.Top(0, 12, 230, 44), 28);
        var list = panel.Grid("Buttons", At.Fill(10, 60, 10, 12), columns: 1, 230, 54, gap: 11);

        var coin = samples.Child("Maths", new Vector3(-1, 0.4f, 4)).Draws(Models.Coin).With(Jump())
            .With(new _3_Maths { _speed = new(1, 5) });
        var later = samples.Child("Win Later").With(new Testing_PushWin());
        var byClass = samples.Child("Win By Class").With(new Body { IsKinematic = true }).With(new Samples());
        // Switched off while the scene is still being built, before any of the three can start.
        // The spawner and the states service stay on, because their buttons call them directly.
        coin.Active = later.Active = byClass.Active = false;
        // Props appear 6 above the ground and fall, since the bodies that Loose gives them are not
        // kinematic.
        var spawner = samples.Child("Spawner", new Vector3(0.5f, 6, -0.5f))
            .Add(new PrefabSpawner { _prefabs = [Loose(PropKind.Cone), Loose(PropKind.Barrel), Loose(PropKind.Bin)] });

        Entry("Helpers", "Tour the helpers", Theme.Choice).Plays(Show(coin));
        Entry("Spawn", "Spawn a prop", Theme.Choice).Plays(Call(spawner, static spawner => spawner.Spawn()));
        Entry("Push Win", "Push a win", Theme.Accept).Plays(Call(states, static states => states.PushWin()));
        Entry("By Class", "Win by class", Theme.Accept).Plays(Show(byClass));
        // This win comes a moment after the click, so the list is hidden at once and no other
        // ending can be pushed in between.
        Entry("Later", "Win in a second", Theme.Accept).Plays(Show(later), Hide(panel));
        Entry("Push Loss", "Push a loss", Theme.Cancel).Plays(Call(states, static states => states.PushLose()));

        // The machine refuses a second ending, so the list makes way for the result.
        Result(PlayFeedbackOnGameState.GameState.Win, nameof(WinState), Clips.JobDone);
        Result(PlayFeedbackOnGameState.GameState.Lose, nameof(LoseState), Clips.JobFailed);

        // Only makes the button; the caller chains the actions on to it.
        KButton Entry(string name, string caption, Color colour) =>
            list.Button(name, At.Sized(230, 54), caption, colour);

        // Called once for each ending, so two hidden panels lie in the same place and only the one
        // for the state reached is shown. The listener is on the samples root, which stays active,
        // and not on the panel, which starts hidden.
        void Result(PlayFeedbackOnGameState.GameState state, string name, AudioClip sound)
        {
            var result = hud.Panel("Result", At.Right(24, -20, 290, 200));
            result.Active = false;
            result.Title("Line", $"{name} pushed", At.Top(0, 22, 250, 60), 28);
            result.AgainButton(At.Bottom(0, 36, 250, 60));
            samples.OnState(state, Sfx.Play(sound), Hide(panel), Show(result));
        }
    }

    /// <summary>
    /// Returns a new animation on each call, because the cup and the coin each need a component of
    /// their own.
    /// </summary>
    private static JumpAnimation Jump() => new() { _playMode = AnimationPlayMode.PlayByScript, duration = 0.8f };

    /// <summary>
    /// Makes a template for the spawner to copy, not an object standing in the scene.
    /// </summary>
    private static SceneObject Loose(PropKind kind) =>
        SceneObject.Template(kind.Name).Draws(kind.Mesh).Solid()
            .With(new Body { Mass = 4, CentreOfMass = new(0.05f, 0.3f, 0) });

    /// <summary>
    /// The height counts from the thing's own origin: the cup stands at 0.5, so its caption at 1.1
    /// floats 1.6 above the ground.
    /// </summary>
    private static void Caption(SceneObject thing, string text, float height) =>
        thing.WorldText("Caption", text, Vector3.Up * height, 0.42f);
}
