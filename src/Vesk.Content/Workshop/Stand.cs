using System.Text.RegularExpressions;
using Vesk.Components.Activators;
using Vesk.Components.Buttons;
using Vesk.Components.Feedback;
using Vesk.Components.Feedback.Switches;
using Vesk.Components.Feedback.Systems;
using Vesk.Components.Labels;
using Vesk.Components.Sound;
using Vesk.Components.Transforms;
using Vesk.Content.Kit;
using Vesk.Engine.Graphics;
using Vesk.Engine.Input;
using Vesk.Engine.UI;
using static Vesk.Content.Kit.Wiring;

namespace Vesk.Content.Workshop;

/// <summary>
/// One counter of the workshop, with an exhibit on top. Its plaque lists the components that the exhibit is made of.
/// </summary>
internal sealed class Stand(SceneObject top)
{
    public static readonly Vector3 Size = new(2.95f, 2.7f, 2.2f);

    /// <summary>What nearly every exhibit needs, and no plaque has room for.</summary>
    private static readonly Type[] Unlisted =
    [
        typeof(FeedbackPlayer), typeof(FeedbackEvent), typeof(FeedbackSound), typeof(SoundPresetPlayer),
        typeof(KButton), typeof(Lifetimer), typeof(FeedbackSpawn), typeof(FeedZirOnOff), typeof(Rotator),
        typeof(ReadoutLabel),
    ];

    private readonly List<SceneObject> templates = [];
    private FeedbackPlayer? trial;

    /// <summary>Stands in the middle of the counter's top.</summary>
    public SceneObject Top => top;

    /// <summary>What the plaque says in place of a button, for an exhibit that is worked some other way.</summary>
    public string Instruction { get; set; } = "";

    /// <summary>An action that switches an object off and on, so that it does again what it does on enabling.</summary>
    public static FeedbackEvent Replay(SceneObject thing) => Call(thing, static again => again.Reactivate());

    /// <summary>An action that plays other actions some real seconds later.</summary>
    public static FeedbackEvent Later(SceneObject owner, float seconds, params FeedbackBase[] actions) =>
        Call(owner.Feedback(new FeedbackPlayer { _delay = seconds }, actions), static player => player.Play());

    /// <summary>A thing to show, on a spot of its own: its local position is zero while it is at home.</summary>
    public SceneObject Toy(Mesh mesh, float x = 0, float y = 0, float z = 0) =>
        top.Child("Spot", new Vector3(x, y, z)).Child(mesh.Name).Draws(mesh);

    /// <summary>A panel of 270 by 220 units that stands on the counter and takes the pointer.</summary>
    public SceneObject Board()
    {
        var board = top.Sign("Board", new Vector3(0, 1.2f, 0), 270, 220);
        board.First<WorldCanvas>()!.TakesPointer = true;
        return board.Panel("Panel", At.Fill());
    }

    /// <summary>A template whose copies last some seconds.</summary>
    public SceneObject Template(string name, float seconds)
    {
        templates.Add(SceneObject.Template(name).With(new Lifetimer { lifetime = new Vector2(seconds) }));
        return templates[^1];
    }

    /// <summary>An action that brings out a copy of a template, at a height over the counter.</summary>
    public FeedbackSpawn Spawn(SceneObject template, float height = 0) =>
        new() { particle = template, positionOrigin = top.Transform, offset = Vector3.Up * height };

    /// <summary>Gives the plaque a button, which plays the actions and then rests for some seconds.</summary>
    public void Try(SceneObject owner, float rest, params FeedbackBase[] actions) =>
        trial = owner.Feedback(new FeedbackPlayer { _cooldown = rest }, actions);

    /// <summary>Puts up the plaque, once the exhibit is complete.</summary>
    /// <param name="name">In the manner of a type's name; it is spelt out as words.</param>
    /// <param name="key">Presses the button.</param>
    public void Describe(string name, Key key)
    {
        var parts = templates.Prepend(top)
            .SelectMany(root => root.AllInChildren<Component>(inactiveToo: true))
            .Select(part => part.GetType())
            .Where(type => type.Assembly == typeof(FeedbackPlayer).Assembly && !Unlisted.Contains(type))
            .Select(type => type.Name)
            .Distinct()
            .ToList();

        var plaque = top.Sign("Plaque", new Vector3(0, -Size.Y / 2 - 0.04f, -Size.Z / 2 - 0.03f), 280, 254);
        plaque.First<WorldCanvas>()!.TakesPointer = true;
        var card = plaque.Card("Card", At.Fill(), Theme.Panel);
        card.Title("Title", Regex.Replace(name, "(?<=.)[A-Z]", " $0").ToUpperInvariant(), At.Top(0, 6, 260, 34), 25);
        card.Text("Parts", string.Join('\n', parts), At.Fill(6, 44, 6, 64), 21, color: Theme.Muted).Wraps = false;
        if (trial is null)
        {
            card.Text("Instruction", Instruction, At.Bottom(0, 12, 260, 44), 21, color: Theme.Money);
            return;
        }

        card.Button("Try", At.Bottom(0, 12, 170, 46), "TRY", Theme.Accept).WithKey(key, At.Right(-36, 0, 28, 28))
            .Clicked.Bind(trial, static player => player.Play());
    }
}
