namespace Vesk.Core.Updates;

/// <summary>Called by the <see cref="UpdateManager"/> every 30th frame, with the time of that one frame.</summary>
public interface ISlowUpdate : UpdateManager.ICustomUpdateBase
{
    void OnSlowUpdate(float DT);
}
