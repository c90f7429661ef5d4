using Vesk.Engine.Graphics;

namespace Vesk.Desktop.OpenGl;

/// <summary>The OpenGL side of a mesh or texture. It does not keep its owner alive.</summary>
internal abstract class GlObject(GraphicsResource owner) : IDisposable
{
    private readonly WeakReference<GraphicsResource> owner = new(owner);

    public bool IsDeleted { get; private set; }

    public bool IsOrphan => !owner.TryGetTarget(out _);

    public void Dispose()
    {
        if (IsDeleted) return;

        IsDeleted = true;
        if (owner.TryGetTarget(out var resource)) resource.DeviceCopy = null;
        Delete();
    }

    protected abstract void Delete();
}
