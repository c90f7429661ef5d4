namespace Vesk.City.Character;

/// <summary>Walks its object straight ahead until the level is lost.</summary>
public sealed class PlayerMovement : GameStateMachineUser
{
    [Authored] internal float _speed;
    [Authored] internal bool _canMove = true;

    protected override void OnFrame()
    {
        if (_canMove) Transform.Position += Transform.Forward * _speed * Time.Delta;
    }

    protected override void OnGameLose() => _canMove = false;
}
