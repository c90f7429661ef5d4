using Vesk.Components.AI;

namespace Vesk.Components.Gatherers;

/// <summary>Hands the load over, a unit a frame.</summary>
internal sealed class PlaceResourcesInStockpile(Gatherer gatherer) : AIState
{
    public override void OnEnter()
    {
    }

    public override void Tick()
    {
        if (gatherer.Take()) gatherer.StockPile!.Add();
    }

    public override void OnExit()
    {
    }
}
