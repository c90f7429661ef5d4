namespace Vesk.Engine.Graphics;

/// <summary>Something of which the graphics device keeps a copy from its first use until it is released.</summary>
public abstract class GraphicsResource
{
    public string Name { get; set; } = "";

    /// <summary>For the device alone.</summary>
    public IDisposable? DeviceCopy { get; set; }

    /// <summary>
    /// Frees the device's copy now; using it again makes a new one. What is forgotten is freed later.
    /// </summary>
    public void Release()
    {
        DeviceCopy?.Dispose();
        DeviceCopy = null;
    }

    public override string ToString() => Name;
}
