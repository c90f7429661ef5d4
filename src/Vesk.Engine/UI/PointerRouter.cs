/*
 * Run drives everything: it releases presses whose target has gone inactive, updates hovering from
 * the mouse, then hands each touch to Begin or Follow. A press stays bound to the object it went
 * down on, so its drags and its up go there wherever the pointer moves. Presses and Hovered carry
 * this state from one run to the next, and Reset empties them at start-up.
 */
using Vesk.Engine.Input;

namespace Vesk.Engine.UI;

/// <summary>Turns the fingers and the mouse into the interface's down, drag, up, click, enter and exit.</summary>
internal static class PointerRouter
{
    /// <summary>Points of travel within which a press is a click even if its button has shrunk away under it.</summary>
    private const float ClickSlack = 10;

    private static readonly List<Press> Presses = [];
    private static readonly List<SceneObject> Hovered = [];
    /// <summary>
    /// Set when a finger, not the mouse, ends. Hovering then stays empty until the mouse moves or a
    /// touch is present.
    /// </summary>
    private static bool isFingerLifted;

    public static void Run()
    {
        // Backwards, because Release removes the entry at i. The up carries the last pointer
        // stored, and no click follows it.
        for (var i = Presses.Count - 1; i >= 0; i--)
        {
            if (!Presses[i].Target.IsActive) Release(i, Presses[i].Pointer);
        }

        if (Mouse.Delta != default || Touchscreen.Touches.Length > 0) isFingerLifted = false;
        Hover(isFingerLifted || Mouse.IsLocked ? null : UiHits.Top(Mouse.Position)?.Transform);
        foreach (var touch in Touchscreen.Touches)
        {
            if (touch.Phase == TouchPhase.Began) Begin(touch);
            else Follow(touch);
            if (touch is { Phase: TouchPhase.Ended, Id: not Touchscreen.MouseId }) isFingerLifted = true;
        }
    }

    [StartUp(StartUpMoment.Registration)]
    private static void Reset()
    {
        Presses.Clear();
        Hovered.Clear();
        isFingerLifted = false;
    }

    private static void Begin(Touch touch)
    {
        if (TargetAt(touch.Position) is not { } target) return;

        var pointer = new PointerEvent(touch.Id, touch.Position, touch.Position);
        Presses.Add(new Press(target, pointer));
        Send<IPressTarget>(target, pointer, static (to, e) => to.OnPointerDown(e));
    }

    private static void Follow(Touch touch)
    {
        var index = Presses.Count - 1;
        while (index >= 0 && Presses[index].Pointer.Id != touch.Id) index--;
        if (index < 0) return;

        var target = Presses[index].Target;
        var pointer = Presses[index].Pointer with { Position = touch.Position, Delta = touch.Delta };
        // Stored back so that a release from Run has the latest position; PressPosition stays as
        // it was.
        Presses[index] = new Press(target, pointer);
        if (touch.Delta != default) Send<IDragTarget>(target, pointer, static (to, e) => to.OnPointerDrag(e));
        if (touch.Phase != TouchPhase.Ended) return;

        // Judged before the up is sent, since a receiver may move or hide the target. At a density
        // of 2 the slack is 20 pixels: a press that ends 12 across and 16 up has travelled exactly
        // 20 and still counts.
        var isClick = Vector2.Distance(pointer.Position, pointer.PressPosition) <= ClickSlack * Screen.Density
            || TargetAt(pointer.Position) == target;
        Release(index, pointer);
        if (isClick && target.IsActive) Send<IClickTarget>(target, pointer, static (to, e) => to.OnPointerClick(e));
    }

    private static void Release(int index, PointerEvent pointer)
    {
        var target = Presses[index].Target;
        Presses.RemoveAt(index);
        Send<IPressTarget>(target, pointer, static (to, e) => to.OnPointerUp(e));
    }

    private static void Hover(Transform? hit)
    {
        var pointer = new PointerEvent(Touchscreen.MouseId, Mouse.Position, Mouse.Position, Mouse.Delta);
        // Exits go out before enters. Moving between two buttons of one hoverable panel leaves the
        // panel in the list, so it hears nothing.
        for (var i = Hovered.Count - 1; i >= 0; i--)
        {
            var left = Hovered[i];
            if (hit?.IsWithin(left.Transform) == true) continue;

            Hovered.RemoveAt(i);
            Send<IHoverTarget>(left, pointer, static (to, e) => to.OnPointerExit(e));
        }

        for (var at = hit; at is not null; at = at.Parent)
        {
            if (!at.Object.Has<IHoverTarget>() || Hovered.Contains(at.Object)) continue;

            Hovered.Add(at.Object);
            Send<IHoverTarget>(at.Object, pointer, static (to, e) => to.OnPointerEnter(e));
        }
    }

    private static SceneObject? TargetAt(Vector2 screenPoint)
    {
        // Climbs from the topmost hit to the nearest object with a live press target; without one,
        // no press begins.
        for (var at = UiHits.Top(screenPoint)?.Transform; at is not null; at = at.Parent)
        {
            foreach (var component in at.Object.Components)
            {
                if (component is IPressTarget && component.IsLive) return at.Object;
            }
        }

        return null;
    }

    private static void Send<T>(SceneObject target, PointerEvent pointer, Action<T, PointerEvent> message)
    {
        foreach (var component in target.Components)
        {
            // Doesn't ask whether the object is active, so the up that Run sends to an inactive
            // target still arrives.
            if (component is not T receiver || !component.Enabled || component.IsDestroyed) continue;

            try
            {
                message(receiver, pointer);
            }
            catch (Exception exception)
            {
                // One receiver's exception is logged and the remaining components still get the
                // message.
                GameLog.Error(exception, component);
            }
        }
    }

    private readonly record struct Press(SceneObject Target, PointerEvent Pointer);
}
