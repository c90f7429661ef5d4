namespace Vesk.Core.States;

/// <summary>The scene is being left; nothing is accepted after it.</summary>
public sealed class SceneLoading : GameState
{
    public override bool CanRepeat => false;
}
