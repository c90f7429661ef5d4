namespace Vesk.Core.Updates;

/// <summary>Called by the <see cref="UpdateManager"/> at every physics step.</summary>
public interface IFixedUpdate : UpdateManager.ICustomUpdateBase
{
    void OnFixedUpdate(float DT);
}
