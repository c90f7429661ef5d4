/*
 * Checks how authored references behave when a template is copied and when a scene is checked for
 * unset ones. Both tests use a small Gun component whose fields cover a transform, an asset, an
 * array, a list of records and a bound event. The copy test compares each field with the copy's
 * own tree, while the check test compares the logged messages.
 */
namespace Vesk.Engine.Tests.Scenes;

public class AuthoringTests
{
    [Fact]
    public void A_copy_points_into_its_own_tree_and_shares_what_lies_outside()
    {
        using var game = TestGame.LaunchEngine();
        var (outside, settings) = (SceneObject.Create("outside"), new Settings());
        var template = SceneObject.Template("gun");
        var muzzle = template.Child("muzzle", Vector3.Forward);
        var original = template.Add(new Gun
        {
            muzzle = muzzle.Transform,
            settings = settings,
            parts = [muzzle, outside],
            slots = [new Slot { target = muzzle }],
            shots = 7,
        });
        // The binding aims at the template's muzzle. After copying, invoking the event must switch
        // off the copy's muzzle and leave this one active.
        original.fired.Bind(muzzle, target => target.Active = false);

        var copy = template.Copy(Vector3.Right, Quaternion.FromYaw(90)).First<Gun>()!;
        var ownMuzzle = copy.Object.Named("muzzle")!;
        copy.fired.Invoke();

        Assert.Same(ownMuzzle.Transform, copy.muzzle);
        Assert.Equal([ownMuzzle, outside], copy.parts);
        Assert.Same(ownMuzzle, copy.slots[0].target);
        Assert.Same(settings, copy.settings);
        Assert.Equal((0, true, false), (copy.shots, muzzle.Active, ownMuzzle.Active));
        // A yaw of 90 turns the muzzle's forward offset to (1, 0, 0), and the copy stands at (1,
        // 0, 0), giving (2, 0, 0). OnWake records it, so the copy must be placed before it wakes.
        Assert.True(Vector3.Distance(new Vector3(2, 0, 0), copy.MuzzleAtWake) < 1e-5f);
        Assert.False(original.IsLive);
    }

    [Fact]
    public void The_scene_check_names_each_unset_reference_also_in_templates_and_records()
    {
        using var game = TestGame.LaunchEngine(scene =>
        {
            var spare = SceneObject.Template("Spare");
            spare.Add(new Gun());
            var gun = scene.Root("Player").Child("Hand");
            gun.Add(new Gun { muzzle = gun.Transform, parts = [spare], slots = [new Slot()] });
        });

        // The slot's missing target is reported under the object that carries the Gun. The
        // nullable settings field is unset in both guns and yields no message.
        Assert.Equal(
            ["Spare (Gun): muzzle is required but not set.", "Player/Hand (Gun): target is required but not set."],
            game.TakeErrors());
    }

    private sealed class Settings : DataAsset;

    private sealed class Slot
    {
        [Authored] public SceneObject target = null!;
    }

    private sealed class Gun : Component
    {
        [Authored] public Transform muzzle = null!;
        [Authored] public Settings? settings;
        [Authored] public SceneObject[] parts = [];
        [Authored] public List<Slot> slots = [];
        [Authored] public readonly BoundEvent fired = new();

        /// <summary>
        /// Without the Authored mark this is not copied: the original holds 7 and the copy starts
        /// at 0.
        /// </summary>
        public int shots;

        public Vector3 MuzzleAtWake { get; private set; }

        protected internal override void OnWake() => MuzzleAtWake = muzzle.Position;
    }
}
