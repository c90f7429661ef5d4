using Vesk.Engine.UI;

namespace Vesk.Testing;

/// <summary>
/// Works on-screen controls as a player does, by pointer input. A control is named by its object's name or by the end
/// of its path ("Shop/Close"). One that is switched off, off the screen or covered fails the test.
/// </summary>
public static class Controls
{
    private static int lastFinger;

    extension(TestGame game)
    {
        public void Click(string control) => game.Click(game.PointOf(control));

        /// <summary>Holds it down for some real seconds, then lets go.</summary>
        public void Press(string control, float seconds)
        {
            using var finger = game.Touch(control);
            game.Run(seconds);
        }

        /// <summary>Drags from its middle by so many pixels, right and up, and lets go.</summary>
        public void Drag(string control, Vector2 by, float seconds = 0.2f)
        {
            var from = game.PointOf(control);
            game.Drag(from, from + by, seconds);
        }

        /// <summary>Puts a finger on it until that is disposed. Several can be down at once.</summary>
        public Finger Touch(string control) => new(game, ++lastFinger, game.PointOf(control));

        /// <summary>Holds a joystick over, by up to 1 on each axis, until the finger is disposed.</summary>
        public Finger Tilt(string joystick, Vector2 direction)
        {
            var finger = game.Touch(joystick);
            var pad = Find(joystick).FirstInChildren<Joystick>()!.Pad.WorldArea;
            finger.MoveTo(pad.Center + direction * pad.Width / 2);
            return finger;
        }

        /// <summary>Whether such an element is switched on.</summary>
        public bool Shows(string element) => Matches(element).Any();

        /// <summary>The text of the first label on or below an element that is switched on.</summary>
        public string TextOf(string element) => Find(element).FirstInChildren<Label>()?.Text
            ?? throw new InvalidOperationException($"\"{element}\" has no label.");

        /// <summary>How solid the first graphic of an element is drawn, with the fades of the groups over it.</summary>
        public float OpacityOf(string element)
        {
            var target = Find(element);
            var graphic = target.First<Graphic>() ?? throw new InvalidOperationException($"\"{element}\" draws nothing.");
            var opacity = graphic.Alpha * graphic.Opacity;
            for (var node = target.Transform; node is not null; node = node.Parent)
            {
                if (node.Object.First<CanvasGroup>() is { Enabled: true } group) opacity *= Scalar.Clamp01(group.Alpha);
            }

            return opacity;
        }

        /// <summary>The screen point at its middle, which a press must be able to reach.</summary>
        public Vector2 PointOf(string control)
        {
            var target = Find(control);
            var point = MiddleOf(target.First<UiRect>()!);
            var hit = new Rect(0, 0, Screen.Width, Screen.Height).Contains(point) ? UiHits.Top(point) : null;
            return hit?.Transform.IsWithin(target.Transform) == true
                ? point
                : throw new InvalidOperationException(
                    $"A press on {target} at {point} meets {hit?.Object.Path ?? "nothing"}.");
        }
    }

    /// <summary>The screen point at the middle of an element, on the screen or in the world.</summary>
    public static Vector2 MiddleOf(UiRect box) => box.Object.FirstInParents<WorldCanvas>() is null
        ? box.WorldArea.Center
        : CommonGameplayFacade._mainCamera.ToScreen(box.Transform.ToWorldPoint(box.Area.Center.XY0)).XY;

    private static IEnumerable<SceneObject> Matches(string name) => Stage.All<UiRect>()
        .Select(box => box.Object)
        .Where(element => EndsWith(element, name));

    /// <summary>
    /// Whether the last names of an object's path are these, compared name by name: the drivers ask every frame, and
    /// a path spelt out for every element would leave the collector plenty to do.
    /// </summary>
    private static bool EndsWith(SceneObject element, ReadOnlySpan<char> names)
    {
        for (SceneObject? at = element; at is not null; at = at.Transform.Parent?.Object)
        {
            var slash = names.LastIndexOf('/');
            if (!names[(slash + 1)..].SequenceEqual(at.Name)) return false;
            if (slash < 0) return true;

            names = names[..slash];
        }

        return false;
    }

    private static SceneObject Find(string name) => Matches(name).ToList() switch
    {
        [var only] => only,
        [] => throw new InvalidOperationException($"No \"{name}\" is on the screen."),
        var several => throw new InvalidOperationException($"\"{name}\" could be {string.Join(" or ", several)}."),
    };
}
