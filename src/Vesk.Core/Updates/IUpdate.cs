namespace Vesk.Core.Updates;

/// <summary>Called by the <see cref="UpdateManager"/> every frame.</summary>
public interface IUpdate : UpdateManager.ICustomUpdateBase
{
    void OnUpdate(float DT);
}
