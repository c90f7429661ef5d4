namespace Vesk.Core.Updates;

/// <summary>
/// Called by the <see cref="UpdateManager"/> every 30th physics step, with the time of that one step.
/// </summary>
public interface ISlowFixedUpdate : UpdateManager.ICustomUpdateBase
{
    void OnSlowFixedUpdate(float DT);
}
