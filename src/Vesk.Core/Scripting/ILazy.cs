namespace Vesk.Core.Scripting;

/// <summary>Marks a scene service that is meant to be looked for on first use.</summary>
public interface ILazy;
