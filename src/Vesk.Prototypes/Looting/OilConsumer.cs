namespace Vesk.Prototypes.Looting;

/// <summary>A machine's thirst for oil.</summary>
public sealed class OilConsumer : SmartScript
{
    /// <summary>How much it still takes.</summary>
    [Authored] internal int _capacity;

    /// <summary>Invoked by the oil that fills it.</summary>
    [Authored] internal BoundEvent _onOilConsumed = new();

    public bool IsFull => _capacity <= 0;

    public void Consume(Oil oil)
    {
        if (_capacity != 0 && --_capacity == 0) _onOilConsumed.Invoke();
    }
}
