using Vesk.Components.Animations;
using Vesk.Components.Sound;
using Vesk.Content.Development;
using Vesk.Content.Kit;
using Vesk.Core.Levels;
using Vesk.Core.Markers;
using Vesk.Core.Pooling;
using Vesk.Core.Timing;
using Vesk.DevTools.Crashes;
using Vesk.Engine.Audio;
using Vesk.Engine.Graphics;
using Vesk.Engine.UI;

namespace Vesk.Content.Bootstrap;

/// <summary>
/// Adds to a scene what every scene needs: the bootstrap, the framework's services and the main camera. The scene
/// then hands its own one-of-a-kind objects to <see cref="Facade"/>.
/// </summary>
public sealed class Framework
{
    /// <param name="scene">
    /// It is made a level when its name ends in "_" and a number. Any other scene keeps money and passed levels of its
    /// own, so that nothing won or spent there touches the game's.
    /// </param>
    /// <param name="start">With <c>None</c>, something in the scene has to push the running state.</param>
    public Framework(Scene scene, CommonGameState start = CommonGameState.Running)
    {
        var number = Level.NumberOf(scene.Name);
        Root = scene.Root("Framework");
        Facade = Root.Add(new InitializeGameFacade
        {
            gameStateMachine = Service(new GameStateMachine { _startState = start }),
            sceneLoader = Service(new SceneLoader()),
            gameProgressionDatabase = Service(new GameProgressionDatabase(number >= 0 ? "" : $"{scene.Name}_")),
            markerContainerHub = Service(new MarkerContainerHub()),
            routineResolver = Service(new RoutineResolver()),
            zirMouse = Service(new ZirMouse()),
            zirTime = Service(new KTime()),
        });
        Service(new MoneyAutosave());
        Pools = Service(new PoolHub());
        Service(new TweenEngineSettings());
        Service(new CrashReporterInitializer());
        if (Game.IsDevelopment) ConsoleKit.AddTo(scene);

        if (number >= 0)
        {
            Facade.level = Service(new Level { _sceneNumber = number });
            Service(new SceneTransitionAnimations { _fadeOut = Curtain(scene) });
        }

        Camera = scene.Root("Main Camera", new Vector3(0, 1, -10)).Add(new Camera { IsMain = true });

        // The sound switch sits in a menu, and would not apply the saved choice until that is opened.
        Camera.Object.Add(new AudioListener { Enabled = SoundPresetPlayer.IsAudioOn });
    }

    public SceneObject Root { get; }
    public InitializeGameFacade Facade { get; }
    public PoolHub Pools { get; }
    public Camera Camera { get; }

    /// <summary>Adds a component on an object of its own under <see cref="Root"/>.</summary>
    public T Service<T>(T component) where T : Component => Root.Child(typeof(T).Name).Add(component);

    /// <summary>Closes within the moment that a level waits before it goes, and hides the stall of the load.</summary>
    /// <summary>What stands on the screen while the next scene is built. It is switched off until then.</summary>
    internal static SceneObject Curtain(Scene scene)
    {
        var curtain = scene.Canvas("Curtain", order: 900);
        curtain.Active = false;
        curtain.Group("Cloth", At.Fill())
            .With(new Image { Color = Palette.Navy, CatchesPointer = true })
            .With(new FadeFrom0 { _duration = new Vector2(0.06f) });
        curtain.Title("Caption", "LOADING", At.Sized(400, 64), 40);
        return curtain;
    }
}
