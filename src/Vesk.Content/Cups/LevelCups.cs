using Vesk.City.Cups;
using Vesk.City.Obstacles;
using Vesk.Components.Animations;
using Vesk.Components.Feedback;
using Vesk.Components.Feedback.Motion;
using Vesk.Components.Feedback.Systems;
using Vesk.Components.Transforms;
using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.Content.Particles;
using Vesk.Content.Props;
using Vesk.Content.Sounds;
using Vesk.Engine.Graphics;

namespace Vesk.Content.Cups;

/// <summary>A level's cups, picked on foot or from any car that the player drives, and their counter.</summary>
public static class LevelCups
{
    /// <param name="places">Where each cup's foot is. Saves hold places in this list: add new ones at its end.</param>
    /// <param name="size">Of a cup and of its reach; one for cars needs more than one for walkers.</param>
    /// <param name="counter">Its place on the screen.</param>
    public static void AddTo(Scene scene, Framework framework, IEnumerable<Vector3> places, float size, At counter)
    {
        framework.Facade.cupsHub = framework.Service(new CupsHub());
        var label = scene.Canvas("Cup counter").Counter("Cups", Stickers.Cup, counter, new CupsLabel());
        var pill = label.Transform.Parent!;

        var folder = scene.Root("Cups");
        foreach (var place in places) Cup(folder.Child("Cup", place + Vector3.Up * (0.8f * size)), size, pill);
    }

    private static void Cup(SceneObject cup, float size, Transform counter)
    {
        var model = cup.Child("Model")
            .With(new MeshRenderer { Mesh = Models.Cup, Material = Drawing.Painted(), DrawDistance = 80 * size })
            .With(new Rotator { _axis = Axis.Y, _speed = new Vector2(100), _timeScaleIndependent = false });
        model.Transform.LocalScale = new Vector3(size);
        Effects.Sparkle(model.Child("Sparkle"));

        cup.Trigger(radius: size).With(new Cup { _siblingsFolder = cup.Transform }).On(
            new PlayFeedbackOnPhysInteract { _layer = LayerMask.Of(Layers.Player), triggerIfAlsoCar = true },
            new FeedModifyCups { _by = 1 },
            new FeedSaveCupPicked { _siblingIndexFolder = cup.Transform },
            Sfx.Play(Clips.Chime, once: true),
            new FeedbackSpawn { particle = Effects.Spawned(Effects.Confetti) },
            new FeedbackPunch { _punchOwner = false, _owner = counter, _duration = 0.35f },
            new FeedZirOnOff { _targets = [cup], _to = false })._oncee = true;
    }
}
