namespace Vesk.Components.Animations;

/// <summary>When a component does its work: every frame, every physics step, or late in every frame.</summary>
public enum UpdateType { Update, FixedUpdate, LateUpdate }
