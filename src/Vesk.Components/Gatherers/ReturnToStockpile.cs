/*
 * Looks the stockpile up on entry and stores it on the gatherer, whose arrival check and unloading
 * need it.
 */
using Vesk.Engine.Animation;
using Vesk.Engine.Navigation;

namespace Vesk.Components.Gatherers;

/// <summary>Walks to the scene's stockpile.</summary>
internal sealed class ReturnToStockpile(Gatherer gatherer, NavAgent agent, Animator? animator)
    : WalkingState(agent, animator)
{
    public override void OnEnter() => WalkTo(gatherer.StockPile = gatherer.Find<StockPile>(canBeNull: false)!);
}
