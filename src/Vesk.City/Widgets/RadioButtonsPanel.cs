/*
 * Hooks a handler to the click of each radio button below it, inactive ones included. Start and
 * enable subscribe, disable unsubscribes, and the stored pairs tell which handler to take off
 * which event.
 */
using Vesk.Components.Buttons;

namespace Vesk.City.Widgets;

/// <summary>Keeps the last one clicked of the radio buttons below it selected, and no other.</summary>
public sealed class RadioButtonsPanel : SmartScript
{
    private readonly List<(BoundEvent Clicked, Action Choose)> subscriptions = [];
    private RadioButton[] _buttons = [];

    protected override void OnStart() => Subscribe();

    protected override void OnEnable() => Subscribe();

    protected override void OnDisable() => Unsubscribe();

    private void Subscribe()
    {
        // Start and enable both lead here, so dropping earlier handlers first keeps one click from
        // choosing twice.
        Unsubscribe();
        _buttons = Object.AllInChildren<RadioButton>(inactiveToo: true);
        foreach (var button in _buttons)
        {
            var clicked = button.Object.First<KButton>()!.Clicked;
            var choose = () => Choose(button);
            clicked.Add(choose);
            subscriptions.Add((clicked, choose));
        }
    }

    private void Unsubscribe()
    {
        foreach (var (clicked, choose) in subscriptions) clicked.Remove(choose);
        subscriptions.Clear();
    }

    private void Choose(RadioButton chosen)
    {
        // Deselecting comes first, so an object that two buttons share still ends up on.
        foreach (var button in _buttons) button.Deselect();
        chosen.Select();
    }
}
