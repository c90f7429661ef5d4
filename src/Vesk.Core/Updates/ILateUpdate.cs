namespace Vesk.Core.Updates;

/// <summary>Called by the <see cref="UpdateManager"/> every frame, after all per-frame work.</summary>
public interface ILateUpdate : UpdateManager.ICustomUpdateBase
{
    void OnLateUpdate(float DT);
}
