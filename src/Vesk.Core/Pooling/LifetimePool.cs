namespace Vesk.Core.Pooling;

/// <summary>Returns its object to the pool after a fixed time.</summary>
public sealed class LifetimePool : Component, IFixedUpdate
{
    /// <summary>Seconds of scaled time; 0 or less keeps the object.</summary>
    [Authored] public float startLifetime;

    private float currLifetime;

    protected override void OnEnable()
    {
        currLifetime = startLifetime;
        UpdateManager.Register(this);
    }

    protected override void OnDisable() => UpdateManager.Unregister(this);

    public void OnFixedUpdate(float DT)
    {
        if (currLifetime <= 0) return;

        currLifetime -= DT;
        if (currLifetime <= 0) SmartPool.ReturnImmediate(Object);
    }
}
