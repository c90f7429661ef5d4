/*
 * Builds the exhibits for two booths, most of them short timed sequences. A method places its
 * objects on the Stand, wires components together by handing over instances, and ends in
 * Stand.Try, which binds the actions to the plaque's button. The actions of one press start
 * together, so their order in time comes from delays, from Later, or from components on a spawned
 * template that start with the copy. The rest given to Try is usually chosen to outlast the
 * sequence; change a delay or duration and the rest may have to follow.
 */
using Vesk.Components.Activators;
using Vesk.Components.Animations;
using Vesk.Components.Cameras;
using Vesk.Components.Damage;
using Vesk.Components.EffectCameras;
using Vesk.Components.Feedback;
using Vesk.Components.Feedback.Motion;
using Vesk.Components.Feedback.Systems;
using Vesk.Components.Movers;
using Vesk.Components.Playback;
using Vesk.Components.Resources;
using Vesk.Components.Sound;
using Vesk.Components.Widgets;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.People;
using Vesk.Content.Props;
using Vesk.Content.Scenery;
using Vesk.Content.Sounds;
using Vesk.Engine.Animation;
using Vesk.Engine.Cameras;
using Vesk.Engine.Graphics;
using Vesk.Engine.UI;
using static Vesk.Content.Kit.Wiring;
using static Vesk.Content.Workshop.Stand;

namespace Vesk.Content.Workshop;

/// <summary>Exhibits of the cameras, of time, and of people and their belongings.</summary>
internal static class ShowStations
{
    /// <summary>
    /// The order matters: the first method gets the counter with the lowest X and the key 1, the
    /// fifth the key 5.
    /// </summary>
    public static Station Cameras { get; } = new("Cameras", CloseUp, StepBack, LookHere, Quake, Tempo);

    public static Station Life { get; } = new("Life", Dancers, Dummy, Quarry, Chimes, Fireworks);

    /// <summary>
    /// Works by spawning a whole camera that runs its own timeline. Priority rises from 0 to 20 at
    /// 0.1 seconds, the distance goes from 6 to 2.5 between 0.5 and 1.7, the field of view step
    /// plays at 1.8 and the second priority step at 2.8. The copy's life ends at 4, which is also
    /// the button's rest.
    /// </summary>
    private static void CloseUp(Stand stand)
    {
        var duck = stand.Toy(Toys.Duck);
        var rig = stand.Template("Close-up Camera", seconds: 4)
            .With(new CameraFramer { Distance = 6, TrackedOffset = Vector3.Up * 0.5f })
            .With(new CameraDistanceAnimation { _startDelay = 0.5f, _to = 2.5f, _duration = 1.2f })
            .With(new SetCameraPriorityAfter { _priority = 20, _after = 0.1f });
        rig.Add(new VirtualCamera { Follow = duck.Transform, Priority = 0 });
        After(1.8f, new FeedbackCameraFov { fov = 80 });
        After(2.8f, new FeedbackCameraPriority());

        // Under the stand it goes off with the booth, and so cannot keep the camera from the next.
        rig.WhenShown(new FeedbackSetParent
        {
            _customOwner = true,
            _owner = rig.Transform,
            type = ParentSetType.Custom,
            _target = stand.Top.Transform,
        });
        stand.Try(duck, 4, stand.Spawn(rig));

        // Puts a player for the step on the template and has DoActionOnStart play it, so the
        // seconds count from the start of the copy.
        void After(float seconds, FeedbackBase step) => rig.Add(new DoActionOnStart
        {
            delay = new Vector2(seconds),
            action = new BoundEvent().Bind(rig.Feedback(step), static player => player.Play()),
        });
    }

    private static void StepBack(Stand stand)
    {
        stand.Toy(PropKind.Cone.Mesh);
        // The two zooms are +14 and -14 and so cancel out; the second waits 1.6 seconds. With
        // _onEnable off, neither runs when the booth is switched on, only when the button calls
        // AddZoom.
        var away = stand.Top.Add(new CameraZoom { _relativeTo = 14, _onEnable = false });
        var back = stand.Top.Add(new CameraZoom { _relativeTo = -14, _zoomDelay = 1.6f, _onEnable = false });
        stand.Try(
            stand.Top, 2.6f, Call(away, static zoom => zoom.AddZoom()), Call(back, static zoom => zoom.AddZoom()));
    }

    private static void LookHere(Stand stand)
    {
        var balloon = stand.Toy(Toys.Ball(Palette.Red), y: 0.4f);
        // Two loops of 1.2 seconds end at 2.4, which is when Later below hands the camera back;
        // the rest of 2.6 covers both. PlayByScript leaves the start to the button.
        var rise = balloon.Add(new MovementAnimation
        {
            _endPoint = Vector3.Up * 6,
            _isLocal = true,
            _loops = 2,
            duration = 1.2f,
            _playMode = AnimationPlayMode.PlayByScript,
        });
        // Top's parent is the booth's root, and its View is the camera point that Station.AddTo
        // creates before it runs the exhibits. Without that order or that name the lookup has
        // nothing to find.
        var home = stand.Top.Transform.Parent!.Object.Named("View")!.Transform;
        // Hidden, so that it does not claim the camera while the booth opens; Replay enables it,
        // and enabling is what makes it the camera's target. It takes the position of the booth's
        // own view, so the camera returns to where it was.
        var view = stand.Top.Child("View").Hidden().With(new SetAsCameraTargetOnEnable());
        view.Transform.Position = home.Position;
        stand.Try(
            balloon,
            2.6f,
            new FeedbackKAnimation { anim = rise },
            new FeedbackCameraFollowTarget(),
            Later(balloon, 2.4f, Replay(view)));
    }

    private static void Quake(Stand stand)
    {
        stand.Toy(PropKind.Barrel.Mesh);
        // Two sines of different speed keep the path from being a plain circle, and the factor (1
        // - t) shrinks the swing: at t = 0.5 it is half as wide as at the start.
        var tremor = new MotionClip("Tremor", 0.7f)
            .Moves("", t => new Vector3(MathF.Sin(t * 40), MathF.Cos(t * 31), 0) * (1 - t));
        // An object of its own for the animator to move, so the clips, whose path is empty, leave
        // the barrel and the counter still.
        var weight = stand.Top.Child("Weight");
        var shaker = weight.Add(new CameraShaker
        {
            _shakeScale = 1.5f,
            CamerShakeAnimator = weight.Add(new Animator
            {
                Graph = new AnimatorGraph(new GraphLayer()
                    .State("Still", new MotionClip("Still", 1, ClipEnd.Loop).Moves("", _ => default))
                    .State("Tremor", tremor)
                    .Link(null, "Tremor", When.Fired("CameraShakeTrigger"))
                    .Link("Tremor", "Still", When.Ended)),
            }),
        });
        var ahead = stand.Template("Wind", seconds: 1)
            .With(new AttachSelfToCameraOnStart { _isZeroLocalPosition = false, swift = Vector3.Forward * 8 });
        Effects.SpeedWind(ahead);
        stand.Try(stand.Top, 0.8f, Call(shaker, static camera => camera.Shake()), stand.Spawn(ahead));
    }

    private static void Tempo(Stand stand)
    {
        var wheel = stand.Toy(Toys.Pinwheel, y: 1.1f).Spinning(Axis.Z);
        // Both actions start at the press, but the slow motion waits 1 second, so the wheel first
        // runs at the scale of 3. Delay and roll-back delay add up to 2.5, within the rest of 3.
        stand.Try(
            wheel,
            3,
            new FeedbackSetTimeScale { _timeScaleTo = 3 },
            new FeedbackSlowMo { _to = 0.2f, _delay = Vector2.One, _rollBackDelay = 1.5f });
    }

    /// <summary>
    /// Shows two ways to animate a person. The kicker jogs from being enabled, and the button plays
    /// a kick through its ClipMixer on layer 1; the waver has an Animator whose state is picked by
    /// name, so stateName must match a State in the graph. The button does not touch the waver.
    /// </summary>
    private static void Dancers(Stand stand)
    {
        var kicker = Person(stand, -0.65f, Outfits.Citizens[1]).With(new PlayAnimationOnEnable { _clip = Gaits.Jog });
        var mixer = kicker.Add(new ClipMixer());
        var waver = Person(stand, 0.7f, Outfits.Citizens[4]);
        waver.Add(new PlayAnimatorState
        {
            stateName = "Wave",
            animator = waver.Add(new Animator
            {
                Graph = new AnimatorGraph(new GraphLayer().State("Idle", Gestures.Idle).State("Wave", Gestures.Wave)),
            }),
        });
        stand.Try(kicker, 0, new FeedbackClipMixer
        {
            clipMixer = mixer,
            clip = Gestures.Kick,
            layerIndex = 1,
            blend = 0.05f,
        });
    }

    private static void Dummy(Stand stand)
    {
        var grump = stand.Toy(Creatures.Grump);
        grump.Transform.LocalRotation = Quaternion.FromYaw(180);
        var health = grump.Add(new Health { _maxPoints = 100, _isBlinkOnDamage = true });
        stand.Top.Sign("Health", Vector3.Up * 1.7f, 170, 26).HealthBar("Bar", At.Fill(), health);
        // The changes of 30 and -30 sum to zero, the second coming a second after the first. The
        // rest is only 0.4, so further hits can land before an earlier one is reversed.
        stand.Try(
            stand.Top,
            0.4f,
            new FeedbackModifyHealth { _health = health, delta = 30 },
            Later(stand.Top, 1, new FeedbackModifyHealth { _health = health, delta = -30 }));
    }

    /// <summary>Stones go over one at a time; when the store has enough it celebrates, and the scene reloads.</summary>
    private static void Quarry(Stand stand)
    {
        var stone = new ResourceData { resourceName = "Stone" };
        // One set serves three purposes: the quarry's starting stock, the amount at which the
        // store counts as full, and the maximum on both labels. Changing the count of 4 changes
        // them together, but not the number of stones drawn in Heap.
        var seam = new ResourcesSetData { set = [new() { resourceType = stone, count = 4 }] };
        stand.Top.Add(new ResourceDataRandomiserReset { _resourcesSets = [seam] });
        // Only the quarry is given the set as its data. The shown counts of 4 and 0 have to agree
        // with those starting amounts, or the stacks would not match the labels.
        var (quarry, store) = (Heap(-0.7f, shown: 4), Heap(0.7f, shown: 0));
        (quarry._useData, quarry.resourcesSetData) = (true, seam);
        stand.Top.Add(new PlayFeedbackOnResourceContainerFill
        {
            _ownerContainer = store,
            _minimum = seam,
            _feedbackOnFill = stand.Top.Feedback(Sfx.Play(Clips.JobDone), new FeedbackReloadLevel { _delay = new(2) }),
        });
        // The store owns the action and the quarry is its target, so stones move from left to
        // right.
        stand.Try(stand.Top, 0, new FeedbackResourceAbsorb { _ownerContainer = store, Target = quarry.Transform });

        ResourceContainer Heap(float x, int shown)
        {
            var heap = stand.Toy(Toys.Pad, x);
            var stack = heap.Child("Stack");
            // Four stones, as many as the set holds; the activator on their parent shows as many
            // of them as its count says.
            for (var i = 0; i < 4; i++) stack.Child("Stone").Draws(Toys.Cube, Palette.Slate.Lighter(i * 0.1f));
            var container = heap.Add(new ResourceContainer
            {
                _useStack = true,
                _stack = stack.Add(new NumericSiblingActivator
                {
                    _startCount = shown,
                    _autoAlign = true,
                    _axis = Vector3.Up,
                    _amplitude = 0.5f,
                }),
            });
            heap.Sign("Count", Vector3.Up * 2.35f, 120, 60).Readout(
                new LabelResource { _ownerContainer = container, _resourceToDisplay = stone, _maximum = seam },
                At.Fill(),
                42);
            return container;
        }
    }

    private static void Chimes(Stand stand)
    {
        var bell = stand.Toy(Models.Cup, y: 0.6f);
        var sound = Sfx.Play(Clips.Chime);
        // Preset mode makes the player draw on the list below, with two clips and a pitch from 0.8
        // to 1.3, so that repeated presses need not sound alike.
        sound._player!.isPresetMode = true;
        sound._player.soundPresets =
        [
            new SoundPreset { clips = [Clips.Chime, Clips.Checkpoint], pitch = new(0.8f, 1.3f), volume = Vector2.One },
        ];
        var note = stand.Template("Note", seconds: 1.2f).With(At.Sized(300, 80).ToRect())
            .With(new Label { Text = "DING", FontSize = 48, Color = Palette.Yellow, Outline = 0.07f })
            .With(new CanvasChild())
            .With(new AxisMover { _axis = Vector3.Up, _speed = 90 });
        var call = stand.Spawn(note, height: 1.6f);
        // Spawn gives a position over the counter in the world, but the note is a label on a
        // canvas, so the point has to be converted. For the same reason its speed is 90, where a
        // popup in the world would need about 1.
        call.convertToScreenSpace = true;
        stand.Try(bell, 0, sound, call, new FeedbackPunch { _duration = 0.5f });
    }

    /// <summary>The effect plays far below the ground, where a camera of its own films it for the board.</summary>
    private static void Fireworks(Stand stand)
    {
        // This one instance links the exhibit: the picture, the particles and the call to PlayFX
        // all refer to it, and a second type with the same values would not be the same object.
        var kind = new FXRenderTextureType { Name = "Fireworks", lifetime = 2.5f };
        stand.Board().Group("Picture", At.Sized(210, 210)).With(new RawImage())
            .Add(new FXRenderTexture { type = kind });
        var studio = stand.Top.Child("Studio", Vector3.Down * 100).OnLayer(Layers.Minimap).With(new FXCamera());
        // Draws only the Minimap layer into its own 256 by 256 target. The clear background leaves
        // the board visible around the particles.
        studio.Add(new Camera
        {
            Target = new RenderTarget(256, 256),
            Clear = CameraClear.Color,
            Background = Color.Clear,
            Layers = LayerMask.Of(Layers.Minimap),
            Shadows = false,
            Order = -1,
        });
        // Placed 5 ahead of the studio camera and 2 below it, so that the burst happens in its
        // view.
        Effects.Confetti(studio.Child("Confetti", new(0, -2, 5))).Object
            .Add(new FXRenderTextureParticle { type = kind });
        stand.Try(stand.Top, 0, Call(stand.Top.Add(new FXCameraHub()), hub => hub.PlayFX(kind)));
    }

    private static SceneObject Person(Stand stand, float x, Outfit outfit) =>
        stand.Top.Child(outfit.Name, Vector3.Right * x, Quaternion.FromYaw(200)).Wears(outfit);
}
