namespace Vesk.Core.Updates;

/// <summary>What every <see cref="UpdateSystem{T}"/> is, whatever its component class.</summary>
public abstract class UpdateSystemBase : UpdateManager.ICustomUpdateBase;
